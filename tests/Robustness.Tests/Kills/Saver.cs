using System.Diagnostics;

namespace Robustness.Tests;

/// <summary>A process that saves all the app's stores round after round, and says the number of each round it ends.</summary>
static class Saver
{
    public const string COMMAND = "save";

    const string ROUND = "round";
    const string FILLING = "filling";

    public static string[] Stores { get; } =
    ["defaults", "store-prefs", "assets", "user-prefs", "user-prefs-sync", "playerStoreBinding"];

    /// <summary>Goes on from what the last process left behind.</summary>
    public static void SaveUntilKilled(TempFolder home)
    {
        _ = new TestWorld(new() { Home = home });
        var stores = Array.ConvertAll(Stores, id => Prefs.Load(id));
        for (var round = stores[0].Get(ROUND, 0) + 1; ; round++)
        {
            foreach (var store in stores)
            {
                (store[ROUND], store[FILLING]) = (round, Filling(round));
                store.Save();
            }
            Console.WriteLine(round);
        }
    }

    /// <summary>Kills a saver at some moment of a round, and gives the last round that it had ended.</summary>
    public static int StartAndKill(TempFolder home, Random random)
    {
        using var child = new ChildProcess(COMMAND, home.Path);
        var saved = int.Parse(child.ReadLine()!);
        var clock = Stopwatch.StartNew();
        saved = int.Parse(child.ReadLine()!);

        var moment = clock.Elapsed * (1 + random.NextDouble());
        SpinWait.SpinUntil(() => clock.Elapsed > moment);
        child.Kill();

        while (child.ReadLine() is { } line)
            saved = int.Parse(line);
        return saved;
    }

    /// <summary>The round whose content the store holds, all of it.</summary>
    public static int RoundOf(string id)
    {
        var store = Prefs.Load(id);
        var round = store.Get(ROUND, 0);
        Assert.Equal(Filling(round), store[FILLING]);
        return round;
    }

    /// <summary>Many disk blocks long, and now longer, now shorter than the one before.</summary>
    static string Filling(int round) => new((char)('a' + round % 26), 50_000 + round % 3 * 100_000);
}
