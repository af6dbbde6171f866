/// <summary>Colours and vectors for the formats that have no such kinds: their components, joined by slashes.</summary>
static class ComponentText
{
    /// <summary>Null for a value of any other kind.</summary>
    public static string? Of(DataValue value, IFormatProvider culture) =>
        value switch
        {
            Color32 c => string.Create(culture, $"{c.R}/{c.G}/{c.B}/{c.A}"),
            Vector3 v => string.Create(culture, $"{v.X:G7}/{v.Y:G7}/{v.Z:G7}"),
            Vector2 v => string.Create(culture, $"{v.X:G7}/{v.Y:G7}"),
            _ => null,
        };
}
