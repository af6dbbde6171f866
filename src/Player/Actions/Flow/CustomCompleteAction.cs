namespace VavaVerevu.Actions;

/// <summary>While it is active, winning the popup's game completes this action instead of closing the popup.</summary>
public sealed class CustomCompleteAction : BaseAction
{
    /// <summary>Only <see cref="Stop"/> clears it; completing and resetting do not.</summary>
    public bool isActive;

    public override void Start()
    {
        base.Start();
        isActive = true;
    }

    public override void Stop()
    {
        base.Stop();
        isActive = false;
    }
}
