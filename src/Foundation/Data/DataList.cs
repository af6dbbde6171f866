/// <summary>An ordered list of data values of any kinds; <see cref="DataTable"/> names the kinds.</summary>
public sealed class DataList : List<DataValue?>
{
    public DataList() { }

    public DataList(int capacity)
        : base(capacity) { }

    public DataList(IEnumerable<DataValue?> items)
        : base(items) { }
}
