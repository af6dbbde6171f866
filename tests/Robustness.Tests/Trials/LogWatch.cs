namespace Robustness.Tests;

/// <summary>Notices a log that grows in every frame, which would fill the disk of a book left open.</summary>
sealed class LogWatch(TestWorld world) : Behaviour
{
    const int MAX_FRAMES_IN_A_ROW = 30;

    int seen;
    int framesInARow;

    public static void Start(TestWorld world) => new SceneObject("LogWatch").Add(new LogWatch(world));

    protected override void OnLateUpdate()
    {
        framesInARow = world.Logged.Count > seen ? framesInARow + 1 : 0;
        seen = world.Logged.Count;
        if (framesInARow == MAX_FRAMES_IN_A_ROW)
            Assert.Fail($"A line is logged in every frame: {world.Logged[^1].Text}");
    }
}
