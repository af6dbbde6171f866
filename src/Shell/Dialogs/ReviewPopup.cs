/*
 * Collects a name, an e-mail address and a message, all of them required. Opening fills in what
 * the account knows; sending checks the three fields together, and either shows the errors and
 * stays open or reports the review and hides.
 */
namespace VudaZiduz;

/// <summary>The form for a reader who gave few stars. A review is an analytics event, and goes nowhere else.</summary>
public sealed class ReviewPopup : BasePopup
{
    // Set by the builder.
    public InputView nameInput = null!;
    public InputView emailInput = null!;
    public InputView messageInput = null!;

    public override void Show(Action? onComplete)
    {
        // Filled in before the dialog appears. An empty value in the account leaves the field as
        // it is, so text from an earlier opening stays.
        var user = vudaZiduz.accountManager.userPreferences;
        if (user.UserFullName != "")
            nameInput.input.Text = user.UserFullName;
        if (user.UserEmail != "")
            emailInput.input.Text = user.UserEmail;

        base.Show(onComplete);
        Analytics.ReportEvent("show_review_popup");
    }

    public override void Hide()
    {
        Analytics.ReportEvent("close_review_popup");
        Hide(onComplete: null);
    }

    public void SendClick()
    {
        var (name, email, message) = (nameInput.input.Text, emailInput.input.Text, messageInput.input.Text);
        // Null means no error, so an empty address and a malformed one get different messages.
        var emailError =
            email == "" ? "Введите e-mail"
            : Common.isValidEmail(email) ? null
            : "Неправильный формат e-mail";

        // No short cut: every field shows its own error.
        var isValid =
            Judge(nameInput, name == "" ? "Введите ваше имя" : null)
            & Judge(emailInput, emailError)
            & Judge(messageInput, message == "" ? "Введите сообщение" : null);
        if (!isValid)
            return;

        // Line breaks become tabs, which keeps a message of several lines on one line in the
        // event.
        Analytics.ReportEvent("send_review", email, message.ReplaceLineEndings("\t"));
        Hide(onComplete: null);
    }

    /// <summary>
    /// Clears the old error as well as setting a new one, so a corrected field loses its message at
    /// the next press.
    /// </summary>
    static bool Judge(InputView view, string? error)
    {
        if (error is null)
            view.ResetError();
        else
            view.ShowError(error);
        return error is null;
    }
}
