using Engine.UI;

namespace VudaZiduz;

/// <summary>A form that hands a name, an e-mail address and a message to its caller. A field in error gets a frame.</summary>
public sealed class AlertFeedbackPopup : BasePopup
{
    // Set by the builder.
    public Label title = null!;
    public Label description = null!;
    public InputField nameField = null!;
    public InputField emailField = null!;
    public InputField messageField = null!;
    public SceneObject nameBorder = null!;
    public SceneObject emailBorder = null!;
    public SceneObject messageBorder = null!;

    Action<string, string, string>? onSend;

    /// <summary>An empty text leaves its label as it is. Only one of the two callbacks will run.</summary>
    public void Show(
        string? titleTerm,
        string? descriptionTerm,
        Action<string, string, string>? onSend,
        Action? onClose
    )
    {
        if (!string.IsNullOrEmpty(titleTerm))
            title.Text = titleTerm;
        if (!string.IsNullOrEmpty(descriptionTerm))
            description.Text = descriptionTerm;

        (this.onSend, this.onClose) = (onSend, onClose);
        Show(onComplete: null);
    }

    public void OnSend()
    {
        var (name, email, message) = (nameField.Text, emailField.Text, messageField.Text);
        nameBorder.SetActive(name == "");
        emailBorder.SetActive(!Common.isValidEmail(email));
        messageBorder.SetActive(message == "");
        if (nameBorder.IsActive || emailBorder.IsActive || messageBorder.IsActive)
            return;

        onClose = null;
        Hide(() => Take(ref onSend)?.Invoke(name, email, message.ReplaceLineEndings("\t")));
    }
}
