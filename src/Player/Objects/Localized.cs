namespace VavaVerevu;

/// <summary>
/// The ways in which book data differs by language. They disagree about what counts as a missing entry, and books
/// rely on each of them.
/// </summary>
public static class Localized
{
    public const string DEFAULT = "default";

    /// <summary>The table's entry for the locale if it has that key, whatever it holds; otherwise its default entry.</summary>
    public static DataValue? LocalizedEntry(this Player player, DataTable table) =>
        table.ContainsKey(player.locale) ? table[player.locale] : table[DEFAULT];

    /// <summary>The <see cref="LocalizedEntry"/> if that is a table, otherwise the table itself.</summary>
    public static DataTable LocalizedTable(this Player player, DataTable table) =>
        player.LocalizedEntry(table) as DataTable ?? table;

    /// <summary>The table that describes a mesh: only one without materials of its own is localized.</summary>
    public static DataTable LocalizedMesh(this Player player, DataTable table) =>
        table.ContainsKey("materials") ? table : player.LocalizedTable(table);

    /// <summary>A plain string, or a table's string for the locale, even an empty one, or else its default string.</summary>
    public static string? LocalizedString(this Player player, DataValue? value) =>
        value is DataTable table
            ? table[player.locale] as string ?? table[DEFAULT] as string
            : value as string;

    /// <summary>Like <see cref="LocalizedString"/>, but an empty string for the locale gives way to the default.</summary>
    public static string? LocalizedKey(this Player player, DataValue? value) =>
        value is DataTable table && table[player.locale] is ""
            ? table[DEFAULT] as string
            : player.LocalizedString(value);

    /// <summary>The entry for the locale in a record's "locales" table. The record's own keys are its default.</summary>
    public static T? LocaleOverride<T>(this Player player, DataTable record)
        where T : class => (record["locales"] as DataTable)?[player.locale] as T;

    /// <summary>A string of the record, unless its <see cref="LocaleOverride"/> has one under the same key.</summary>
    public static string? OverriddenString(this Player player, DataTable record, string key) =>
        player.LocaleOverride<DataTable>(record)?[key] as string ?? record[key] as string;
}
