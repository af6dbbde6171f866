namespace VavaVerevu.Actions;

/// <summary>Picks the language in which the book is reloaded at the next switch to a page.</summary>
public sealed class ChangeLocaleAction : BaseAction
{
    string? locale;

    /// <summary>The language that waits to be applied, if any.</summary>
    public static string? Locale
    {
        get => World.Current.Service<Pending>().locale;
        set => World.Current.Service<Pending>().locale = value;
    }

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        Locale = null;
        locale = data["locale"] as string;
    }

    public override void Start()
    {
        base.Start();
        Locale = locale;
        Complete();
    }

    public override void ResetAction()
    {
        base.ResetAction();
        Locale = null;
    }

    sealed class Pending
    {
        public string? locale;
    }
}
