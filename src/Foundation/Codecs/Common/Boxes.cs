/// <summary>Ready-made boxes for the values that make up most of a book, so that neither decoding nor a frame allocates them.</summary>
public static class Boxes
{
    const int LEAST_INT = -128;
    const int INT_COUNT = 2048;

    public static readonly DataValue True = true;
    public static readonly DataValue False = false;

    static readonly DataValue[] ints = [.. Enumerable.Range(LEAST_INT, INT_COUNT).Cast<DataValue>()];

    public static DataValue Of(int value) =>
        (uint)(value - LEAST_INT) < INT_COUNT ? ints[value - LEAST_INT] : value;
}
