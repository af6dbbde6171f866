namespace BookMaker.Building;

/// <summary>What scenes and nodes have in common: a name, and nodes below them.</summary>
public abstract class ObjectBuilder : RecordBuilder
{
    protected ObjectBuilder(BookBuilder book, DataList siblings, string name)
        : base(book, siblings) => Record["name"] = name;

    /// <summary>Adds a child at a local position. Later nodes are drawn in front of earlier ones.</summary>
    public NodeBuilder Node(string name, float x = 0, float y = 0, float z = 0) =>
        new NodeBuilder(Book, Record.ListAt("nodes"), name).With("position", new Vector3(x, y, z));
}
