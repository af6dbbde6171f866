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
foreach (var line in lines.Where(line => args is [] || args.Contains(line.Name)))
    report.Measure(line);
return report.Conclude() ? 0 : FALLS_SHORT;
