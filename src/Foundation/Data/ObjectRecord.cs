/// <summary>
/// The fields of an object of a named class, as a settings file can hold them. The names are mere text: no
/// type is ever looked up or created for them.
/// </summary>
public sealed class ObjectRecord(string assemblyName, string typeName)
{
    public string AssemblyName { get; } = assemblyName;
    public string TypeName { get; } = typeName;
    public DataTable Fields { get; init; } = [];

    public override string ToString() => TypeName;
}
