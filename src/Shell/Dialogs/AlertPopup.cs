using Engine.UI;

namespace VudaZiduz;

/// <summary>A title, a message and one button.</summary>
public sealed class AlertPopup : BasePopup
{
    // Set by the builder.
    public Label titleText = null!;
    public Label messageText = null!;
    public Label buttonText = null!;

    Action? onButtonClick;

    /// <param name="onButtonClick">Called once the alert has hidden.</param>
    public void Show(string title, string message, string button, Action? onButtonClick)
    {
        (titleText.Text, messageText.Text, buttonText.Text) = (title, message, button);
        this.onButtonClick = onButtonClick;
        Show(onComplete: null);
    }

    public void OnButton() => Hide(() => Take(ref onButtonClick)?.Invoke());
}
