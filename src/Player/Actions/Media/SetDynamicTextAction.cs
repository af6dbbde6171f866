using System.Globalization;

namespace VavaVerevu.Actions;

/// <summary>Writes its text on its node. A value that comes through "On" becomes that text.</summary>
public sealed class SetDynamicTextAction : BaseAction
{
    string? text;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        text = data["text"] as string;
    }

    public override void Prepare()
    {
        base.Prepare();
        if (targetNode is not null)
            return;

        Log.Error("An action that sets a text has no node to write on");
        Log.Error($"{scene.Name} / {name} / null");
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint == "On")
            text = TextOf(value);
        InvokeMethod(inPoint);
    }

    public override void Start()
    {
        base.Start();
        targetNode?.dynamicTextComponent?.SetText(text);
        Complete();
    }

    static string? TextOf(object? value) =>
        value switch
        {
            float or double => TextOf(GetFloatValue(value)!.Value),
            Vector3 vector => $"({TextOf(vector.X)}, {TextOf(vector.Y)}, {TextOf(vector.Z)})",
            Node node => node.Name,
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };

    /// <summary>Seven digits, so that a score summed from tenths shows no rounding noise, and never "-0".</summary>
    static string TextOf(float number) =>
        number == 0 ? "0" : number.ToString("G7", CultureInfo.InvariantCulture);
}
