namespace Benchmarks;

/// <summary>One promise about speed or memory, and the way to measure it.</summary>
interface ILine
{
    /// <summary>The argument that runs this line alone.</summary>
    string Name { get; }

    /// <summary>Throws when the measurement itself goes wrong, which counts as falling short.</summary>
    IEnumerable<Finding> Measure();
}
