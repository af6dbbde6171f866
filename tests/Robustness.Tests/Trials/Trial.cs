using System.Diagnostics;

namespace Robustness.Tests;

/// <summary>One repeatable run, which its kind and number decide wholly. It reports on standard output.</summary>
static class Trial
{
    public const string MUTANT = "mutant";
    public const string TODDLER = "toddler";
    public const string DRAWN_TODDLER = "drawn-toddler";

    // A trial's last line is one of these. The lines before it tell what was done, and what went wrong.
    public const string PASSED = "passed: ";
    public const string FAILED = "failed";

    const long MAX_RESIDENT_BYTES = 1536L << 20;

    /// <summary>Each gives a few words on how it ended, or throws.</summary>
    public static Dictionary<string, Func<int, string>> Kinds { get; } =
        new()
        {
            [MUTANT] = Reading.TryMutant,
            [TODDLER] = number => Playtime.Spend(number, Effort.ToddlerMinutes, pixels: false),
            [DRAWN_TODDLER] = number => Playtime.Spend(-number, minutes: 1, pixels: true),
        };

    /// <summary>The app's own content, which the build lays beside the program.</summary>
    public static string Bundle => Path.Combine(AppContext.BaseDirectory, "content");

    public static TestSetup Setup(int seed, bool pixels, int width, int height)
    {
        var setup = new TestSetup
        {
            Bundle = Bundle,
            Seed = seed,
            Width = width,
            Height = height,
        };
        return pixels ? setup with { Pixels = true } : setup with { Decoders = BlindDecoders.Shared };
    }

    public static bool Run(string kind, int number)
    {
        try
        {
            var outcome = Kinds[kind](number);
            using var process = Process.GetCurrentProcess();
            Assert.InRange(process.PeakWorkingSet64, 0, MAX_RESIDENT_BYTES);
            Console.WriteLine(PASSED + outcome);
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{fault}\n{FAILED}");
            return false;
        }
    }
}
