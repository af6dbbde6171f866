namespace VavaVerevu.Actions;

/// <summary>Follows one of its "Random" relations at each start. Its order outlasts a visit to the scene.</summary>
public sealed class RandomAction : BaseAction
{
    const int KEEP_NONE = -1;

    /// <summary>Every relation has its turn before any has another.</summary>
    bool unique;

    int uniqueIndex;
    Relation[] randomRelations = [];

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        randomRelations = RelationsOf("Random");
        unique = data.Get("unique", false);
        if (unique)
            Shuffle(KEEP_NONE);
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint == "On")
        {
            InvokeRelations("Start", value);
            StartRandomAction(value);
        }
        else
            InvokeMethod(inPoint);
    }

    public override void Start()
    {
        base.Start();
        StartRandomAction(null);
    }

    void StartRandomAction(object? value)
    {
        if (randomRelations.Length > 0)
            InvokeRelation(
                randomRelations[unique ? NextTurn() : Dice.Range(0, randomRelations.Length)],
                value
            );
    }

    int NextTurn()
    {
        var turn = uniqueIndex;
        uniqueIndex = (turn + 1) % randomRelations.Length;

        // The last relation stays last, so the next pass cannot begin with it.
        if (uniqueIndex == 0)
            Shuffle(turn);
        return turn;
    }

    void Shuffle(int kept)
    {
        for (var i = randomRelations.Length - 1; i > 0; i--)
        {
            var other = Dice.Range(0, i + 1);
            if (i != kept && other != kept)
                (randomRelations[i], randomRelations[other]) = (randomRelations[other], randomRelations[i]);
        }
    }
}
