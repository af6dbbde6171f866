using Engine.UI;

namespace VudaZiduz;

/// <summary>Shows the user's id and the app's version, and leads to the store page.</summary>
public sealed class InfoPopup : BasePopup
{
    // Set by the builder.
    public Label userIdText = null!;
    public Label versionText = null!;

    public override void Show()
    {
        Analytics.ReportEvent("info_button_pressed");
        base.Show();
    }

    public override void Show(Action? onComplete)
    {
        base.Show(onComplete);
        Analytics.ReportEvent("show_info_popup");
        userIdText.Text = vudaZiduz.userPreferences.UserName;
        versionText.Text = vudaZiduz.GetVersionText();
    }

    /// <summary>Whoever sees the panel has passed the gate already.</summary>
    public void RateUs()
    {
        Analytics.ReportEvent("pressed_rate_us");
        vudaZiduz.RateUS1(withPG: false);
    }

    public void CopyUserID()
    {
        Analytics.ReportEvent("copy_user_id");
        vudaZiduz.CopyUserID();
    }
}
