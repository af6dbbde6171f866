namespace Engine;

/// <summary>Resumes the waiting routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> waiting = [];

    public void Start(Routine routine)
    {
        routine.Step();
        if (routine.IsRunning)
            waiting.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i].IsDue(endOfFrame))
                waiting[i].Step();
        }
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
