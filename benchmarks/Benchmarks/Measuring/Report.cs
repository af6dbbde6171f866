/*
 * Turns the findings of each line into table rows and a closing PASS or FAIL. The constructor
 * prints the headings and starts the clock; Measure prints a line's rows through Holds and keeps
 * its name if it falls short. Conclude judges by those names, so it comes after the last Measure.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>Prints the table row by row as the findings come in, and the verdict as its last line.</summary>
sealed class Report
{
    readonly TextWriter output;
    readonly List<string> fallingShort = [];
    readonly Stopwatch watch = Stopwatch.StartNew();
    int measured;

    public Report(TextWriter output)
    {
        this.output = output;
        WriteRow("Line", "Measured", "Ours", "Baseline", "Figure", "At most", "");
    }

    public void Measure(ILine line)
    {
        measured++;
        if (!Holds(line))
            fallingShort.Add(line.Name);
    }

    /// <returns>Whether every line holds.</returns>
    public bool Conclude()
    {
        // With 8 lines measured and 1 short, this says "7 of 8 lines hold".
        var tally =
            $"{measured - fallingShort.Count} of {measured} lines hold ({watch.Elapsed.TotalSeconds:F0} s)";
        output.WriteLine();
        output.WriteLine(
            fallingShort is []
                ? $"PASS: {tally}."
                : $"FAIL: {tally}; short: {string.Join(", ", fallingShort)}."
        );
        return fallingShort is [];
    }

    bool Holds(ILine line)
    {
        // An exception costs only this line: rows already printed stay, a SHORT row follows, and
        // the details go to standard error.
        try
        {
            var all = true;
            foreach (var (subject, ours, baseline, figure, limit, holds) in line.Measure())
            {
                WriteRow(line.Name, subject, ours, baseline, figure, limit, holds ? "holds" : "SHORT");
                // Carries on after a row that falls short, so the remaining rows are still
                // measured and printed.
                all &= holds;
            }
            return all;
        }
        catch (Exception exception)
        {
            WriteRow(line.Name, "could not be measured", "", "", "", "", "SHORT");
            Console.Error.WriteLine(exception);
            return false;
        }
    }

    void WriteRow(
        string line,
        string subject,
        string ours,
        string baseline,
        string figure,
        string limit,
        string verdict
    ) =>
        output.WriteLine(
            $"{line, -11}{subject, -58}{ours, 11}{baseline, 11}{figure, 9}{limit, 9}  {verdict}".TrimEnd()
        );
}
