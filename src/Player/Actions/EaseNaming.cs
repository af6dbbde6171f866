namespace VavaVerevu.Actions;

/// <summary>Book data names an ease curve by a direction, such as "easeOut", and a family, such as "Power2".</summary>
public static class EaseNaming
{
    /// <summary>The curve of an action's record. Whatever names no curve is linear.</summary>
    public static Tween.EaseType Read(DataTable record)
    {
        var direction = record.Get("ease_type", "");
        return Suffix(record.Get("ease_function", "")) is { } suffix && Find(direction + suffix) is { } curve
            ? curve
            : Tween.EaseType.linear;
    }

    /// <summary>The curve that leads up to a keyframe. Here whatever names no curve falls back on a sine.</summary>
    public static Tween.EaseType OfKeyframe(string direction, string family)
    {
        if (family == "CustomEaseNone")
            return Tween.EaseType.easeCustomNone;
        if (family == "CustomFramedEase")
            return Tween.EaseType.easeCustomFramed;
        if (direction is "easeNone" or "" || family == "Power0")
            return Tween.EaseType.linear;

        var name = direction + (Suffix(family) ?? "Sine");
        if (Find(name) is { } curve)
            return curve;

        Log.Warning($"{typeof(AnimatorAction).FullName}: Unknown EaseType {name}.\nNo curve has that name.");
        return Tween.EaseType.easeInOutSine;
    }

    static string? Suffix(string family) =>
        family switch
        {
            "Power1" => "Quad",
            "Power2" => "Cubic",
            "Power3" => "Quart",
            "Power4" => "Quint",
            "Sine" or "Expo" or "Circ" or "Bounce" => family,
            _ => null,
        };

    // Parsing alone would also accept blanks and lists of names.
    static Tween.EaseType? Find(string name) =>
        Enum.TryParse(name, out Tween.EaseType curve) && curve.ToString() == name ? curve : null;
}
