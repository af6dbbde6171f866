/*
 * Runs one long seeded session of the app. Until the given minutes of clock time are over, bursts
 * of toddler acts alternate with a grown-up who must find the way on, and the scenes seen make up
 * the returned text.
 */
namespace Robustness.Tests;

/// <summary>A toddler alone with the whole app and its own book. Now and then a grown-up looks in.</summary>
static class Playtime
{
    const int LARGEST_DRAWN_SIDE = 256;

    public static string Spend(int seed, int minutes, bool pixels)
    {
        var (width, height) = pixels ? (LARGEST_DRAWN_SIDE, 144) : (1280, 720);
        using var app = TestApp.Launch(Trial.Setup(seed, pixels, width, height));
        LogWatch.Start(app);
        // The toddler and the burst lengths draw from this one generator, so an extra draw
        // anywhere shifts everything that follows for that seed.
        var random = new Random(seed);
        var toddler = new Toddler(app, random) { LargestSide = pixels ? LARGEST_DRAWN_SIDE : int.MaxValue };
        var grownUp = new GrownUp(app, width, height);
        HashSet<string?> seen = [];

        while (Clock.Time < minutes * 60)
        {
            for (var until = Clock.Time + random.Between(10, 60); Clock.Time < until; )
            {
                toddler.Act();
                seen.Add(app.CurrentPopup ?? app.CurrentScene);
            }

            Console.WriteLine($"{Clock.Time:0} s: {app.CurrentScene} {app.CurrentPopup}");
            grownUp.GoOn();
            Assert.Empty(app.Complaints);
            Assert.False(Application.IsQuitting, "The app has quit.");
        }

        return $"{minutes} minutes in {string.Join(' ', seen.OfType<string>().Order())}";
    }
}
