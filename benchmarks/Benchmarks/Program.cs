using Benchmarks;
using Engine.Desktop;

const int FALLS_SHORT = 1;
const int BAD_ARGUMENT = 2;

ILine[] lines =
[
    new SpritesLine(),
    new NodesLine(),
    new DecodingLine(),
    new LongBookLine(),
    new PicturesLine(),
    new LaunchLine(),
    new AllocationLine(),
    new MemoryLine(),
];

var names = Array.ConvertAll(lines, line => line.Name);
if (args.Except(names).Any())
{
    Console.Error.WriteLine($"Name the lines to measure, or none for all: {string.Join(", ", names)}.");
    return BAD_ARGUMENT;
}

// As in the app, where this makes every upload of a picture dearer.
NativeHeap.KeepSmall();

var report = new Report(Console.Out);
var chosen = Array.FindAll(lines, line => args is [] || args.Contains(line.Name));
foreach (var line in chosen)
{
    // The long reading takes minutes in a process of its own. It begins as soon as nothing more is timed.
    if (line is AllocationLine)
        chosen.OfType<MemoryLine>().SingleOrDefault()?.Begin();
    report.Measure(line);
}
return report.Conclude() ? 0 : FALLS_SHORT;
