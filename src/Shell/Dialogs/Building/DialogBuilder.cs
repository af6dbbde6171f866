/*
 * Builds each dialog in the same steps: Create makes the hidden root, backdrop, sliding content
 * and sheet, then the method adds lines and buttons and stores in the dialog the labels and images
 * that it will change later. Buttons are bound straight to the dialog's own methods, so behaviour
 * stays there and layout here. The caller gets the finished dialog, still inactive, and opens it
 * with Show.
 */
using Engine.UI;

namespace VudaZiduz;

/// <summary>Builds the shell's dialogs on the root controller's canvas, hidden.</summary>
public static partial class DialogBuilder
{
    const int STARS = 5;
    const float STAR_SIZE = 188;
    const int SMALL_TEXT = 42;

    public static AlertPopup Alert(SingleStore shell)
    {
        // Title, message and caption start empty; their labels are handed to the alert so that it
        // can fill them in.
        var (alert, sheet) = Create<AlertPopup>(shell, title: "", isTall: false);
        alert.titleText = sheet.Title;
        alert.messageText = sheet.Line("Message").AddText("", size: 60);
        alert.buttonText = sheet.AddButton("OK", caption: "", alert.OnButton);
        return alert;
    }

    public static AlertQuestionPopup StarRating(SingleStore shell)
    {
        var (question, sheet) = Create<AlertQuestionPopup>(shell, "Вам нравится?", isTall: false);
        sheet.AddCloseButton(question.OnCancelButton);
        sheet.Line("Message", height: 150).AddText("Сколько звёздочек вы подарите нашей книжке?");

        var row = sheet.Line("Stars").Row();
        // The three arrays below run in parallel: the star for rating n, its plain picture and its
        // pressed picture all have index n - 1. A change to the order or count must reach all
        // three.
        var ratings = Enumerable.Range(1, STARS).ToArray();
        question.m_DefaultSprites = [.. ratings.Select(_ => ShellAssets.Picture("Rating0"))];
        question.m_PressedSprites = [.. ratings.Select(stars => ShellAssets.Picture($"Rating{stars}"))];
        // The spread runs AddStar at once, in rising order, which also sets the order of the stars
        // in the row.
        question.m_RateImages = [.. ratings.Select(AddStar)];

        // Confirming goes through the same OnRate as a tap on a star, with CONFIRM in place of a
        // number.
        sheet.AddButtons(
            new("Later", "Не сейчас", question.OnCancelButton),
            new("Confirm", "Оценить", () => question.OnRate(AlertQuestionPopup.CONFIRM))
        );
        return question;

        Image AddStar(int number)
        {
            var star = row.Child($"Star {number}").Sized(STAR_SIZE, STAR_SIZE).AddImage(Color.White);
            star.Rect.AddClick(() => question.OnRate(number));
            return star;
        }
    }

    public static AlertRateQuestionPopup YesNoRating(SingleStore shell)
    {
        var (question, sheet) = Create<AlertRateQuestionPopup>(shell, "Ваше мнение", isTall: false);
        // Close, not Hide, is bound here, because it reports how far the reader got before it
        // hides the dialog.
        sheet.AddCloseButton(question.Close);
        // The dialog's title field is this question line, not the sheet's heading: its text
        // changes from the first question to the second, while the heading stays.
        question.title = sheet.Line("Question").AddText("", size: 76, style: FontStyle.Bold);
        sheet.AddButtons(new("No", "Нет", question.OnNoPressed), new("Yes", "Да", question.OnYesPressed));
        return question;
    }

    /// <summary>It leads out of the app, so it lies behind the gate.</summary>
    public static InfoPopup Info(SingleStore shell)
    {
        var (info, sheet) = Create<InfoPopup>(shell, "О приложении", isTall: false);
        // The gate is read once, here, so the shell must already hold it. With null, the dialog
        // would open without asking.
        info.parentsGatePopup = shell.parentsGatePopup;
        sheet.AddCloseButton(info.Hide);
        info.userIdText = AddFact(sheet.Line("UserId"), "Ваш идентификатор");
        info.versionText = AddFact(sheet.Line("Version"), "Версия");
        sheet.AddButtons(new("Copy", "Копировать ID", info.CopyUserID), new("Rate", "Оценить", info.RateUs));

        // This is decided while building, so a host that is set later brings no link.
        if (shell.privacyHost != "")
        {
            var link = sheet.Line("Privacy", height: 60);
            link.AddText(
                "Политика конфиденциальности",
                SMALL_TEXT,
                Palette.Teal,
                FontStyle.Bold
            ).RaycastTarget = true;
            link.AddClick(shell.PrivacyClick);
        }
        return info;
    }

    /// <returns>The label for the value, which is shown as it is: it may come from a server.</returns>
    static Label AddFact(UIRect line, string name)
    {
        // The name spans 14 to 74 above the line's centre and the value -68 to 24, so the two
        // boxes overlap by 10 units.
        line.Child("Name")
            .At(Anchor.Center, new(900, 60), new(0, 44))
            .AddText(name, SMALL_TEXT, Palette.Dusk);
        var value = line.Child("Value")
            .At(Anchor.Center, new(900, 92), new(0, -22))
            .AddText("", size: 64, style: FontStyle.Bold);
        value.RichText = false;
        return value;
    }

    /// <summary>
    /// The root starts inactive, which BasePopup.Show relies on: it puts the content at its hidden
    /// position and clears the backdrop's opacity just for an inactive dialog. The backdrop is made
    /// before the content, and the CanvasGroup sits on the backdrop alone, so the panel slides
    /// without fading.
    /// </summary>
    static (T Dialog, Sheet Sheet) Create<T>(SingleStore shell, string title, bool isTall)
        where T : BasePopup, new()
    {
        var root = shell.canvas.Child(typeof(T).Name, active: false).Stretch();
        var fade = root.Child("Fade").Stretch();
        fade.AddImage(Palette.Dimming);
        var content = root.Child("Content").Stretch();
        var dialog = new T
        {
            vudaZiduz = shell,
            fadeScreen = fade.Add<CanvasGroup>(),
            content = content.Transform,
            popupSound = ShellAssets.Sound("Rustle"),
        };
        return (root.Add(dialog), new(content, title, isTall));
    }
}
