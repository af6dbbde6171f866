namespace VudaZiduz;

/// <summary>The kinds of question that a parents gate can ask.</summary>
public enum ParentsGateType
{
    /// <summary>Three digits to copy.</summary>
    Numeric,
    Multiplication,
    Addition,
}
