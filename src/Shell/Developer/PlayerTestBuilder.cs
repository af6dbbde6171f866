/*
 * Creates the developer scene in code and wires its controls to PlayerTest. Create makes the
 * PlayerTest first, because the helpers attach its methods to their buttons and some set its
 * fields themselves. Each helper fills one part of the canvas and returns what PlayerTest later
 * shows, hides or updates. The fade, form, book controls and contents start inactive, and
 * PlayerTest switches them on as books load and close.
 */
using CustomUI;
using Engine.UI;
using VavaVerevu;
using VudaZiduz;

namespace PlayerTest;

/// <summary>Builds the developer scene: a player of its own, the form, and the controls over an open book.</summary>
static class PlayerTestBuilder
{
    const float CAPTION_HEIGHT = 56;
    const float CONTROL_HEIGHT = 106;
    const float EDGE = 24;

    static readonly Vector2 tabSize = new(270, 84);
    /// <summary>
    /// The first entry equals the locale that PlayerTest starts with, so its toggle is the one lit
    /// at the beginning.
    /// </summary>
    static readonly (string Locale, string Caption)[] languages =
    [
        (Localized.DEFAULT, "Обычный"),
        ("ru", "Русский"),
        ("en", "English"),
    ];

    public static void Create(ShellSettings settings)
    {
        var scene = new PlayerTest { player = PlayerBuilder.Create(), buildServer = settings.BuildServer };
        var canvas = ShellCanvas.Create();

        var fade = canvas.Child("Fade", active: false).Stretch();
        fade.Add<EveningSky>();
        scene.fadeScreen = fade.Add<CanvasGroup>();
        scene.uiGo = AddForm(canvas.Child("Form", active: false).Stretch(), scene);
        scene.uiBook = AddBookControls(canvas.Child("Book", active: false).Stretch(), scene);
        scene.contents = AddContents(canvas.Child("Contents", active: false).Stretch(), scene);
        scene.buildDate = AddBuildDate(canvas.Child("BuildDate"));
        // Attached last, because OnStart uses the parts set above, such as contents, uiBook, uiGo
        // and fadeScreen.
        new SceneObject(nameof(PlayerTest)).Add(scene);
    }

    /// <summary>
    /// Sets inputField, lowQuality and webP on the scene, which LoadBook reads when a button is
    /// pressed.
    /// </summary>
    static SceneObject AddForm(UIRect form, PlayerTest scene)
    {
        var sheet = new Sheet(form, "Открыть книгу", isTall: true);
        scene.inputField = Captioned(sheet, "BookId", "Номер книги на сервере сборок")
            .AddInputField("Пусто — встроенная книга", Palette.Controls);

        var row = Captioned(sheet, "Language", "Язык").Row();
        var group = row.Add<ToggleGroup>();
        foreach (var (locale, caption) in languages)
        {
            var choice = row.Child(locale).Sized(height: CONTROL_HEIGHT).Flexible(width: 1, height: 0);
            var toggle = choice.AddToggle(caption, Palette.Controls with { FontSize = 42 }, group);
            // Set before the handler is attached, so that lighting the first choice does not call
            // SetLanguage.
            toggle.IsOn = locale == scene.locale;
            toggle.Changed += isOn =>
            {
                // A new choice also turns the old toggle off, and that change must not set the
                // language.
                if (isOn)
                    scene.SetLanguage(locale);
            };
        }

        // The order must match PlayerTest.qualitySuffixes, which the chosen index looks up: the
        // second option, 1, gives "-mediumres".
        scene.lowQuality = Captioned(sheet, "Quality", "Качество картинок")
            .AddDropDown(["Полное", "Среднее", "Низкое"], Palette.Controls);
        scene.webP = sheet
            .Line("WebP", CONTROL_HEIGHT)
            .AddToggle("Сборка с картинками WebP", Palette.Controls);
        sheet.Line("Gap");
        sheet.AddButtons(
            new("LoadStaging", "Из staging", scene.LoadBookStaging),
            new("Load", "Открыть", scene.LoadBookMain)
        );
        return form.Object;
    }

    /// <returns>The place for a control, below its caption.</returns>
    static UIRect Captioned(Sheet sheet, string name, string caption)
    {
        var line = sheet.Line("Setting", CAPTION_HEIGHT + CONTROL_HEIGHT + EDGE);
        line.Child("Caption")
            .Stretch(new(8, 0))
            .AddLabel(caption, size: 42, Palette.Dusk, TextAnchor.UpperLeft, FontStyle.Bold);
        // Measured from the line's bottom edge: the control reaches from 12 to 118 above it, which
        // is its height of 106.
        return line.Child(name)
            .Stretch(Anchor.BottomLeft, Anchor.BottomRight, new(0, -CONTROL_HEIGHT - EDGE / 2, 0, EDGE / 2));
    }

    /// <summary>At the top in the middle, since books keep their own buttons in the corners.</summary>
    static SceneObject AddBookControls(UIRect controls, PlayerTest scene)
    {
        // Half a tab and half the gap: (270 + 24) / 2 = 147. With centres 147 to either side of
        // the middle, the two tabs stand 24 apart.
        var aside = (tabSize.X + EDGE) / 2;
        controls
            .Child("ShowContents")
            .At(Anchor.Top, tabSize, new(-aside, -EDGE))
            .AddPaperButton("Сцены", Palette.Teal, scene.ShowContents);
        controls
            .Child("Unload")
            .At(Anchor.Top, tabSize, new(aside, -EDGE))
            .AddPaperButton("Закрыть", Palette.Red, scene.UnloadBook);
        return controls.Object;
    }

    /// <summary>
    /// Also sets scene.contentsWrapper, the list that UpdateContents empties and fills; it must be
    /// the same object that the scroll view moves.
    /// </summary>
    static SceneObject AddContents(UIRect panel, PlayerTest scene)
    {
        panel.AddImage(Palette.Dimming);
        var sheet = new Sheet(panel, "Сцены", isTall: true);
        sheet.AddCloseButton(scene.HideContents);

        var line = sheet.Line("Scenes");
        // Leaves 48 free on the right: 24 for the scroll bar and 24 between it and the rows.
        var view = line.Child("View").Stretch(new(0, 0, 2 * EDGE, 0));
        view.AddMask();
        var list = scene.contentsWrapper = view.Child("List");
        // Pinned at the top, so that the list grows downwards as rows make it higher.
        list.Pivot = Anchor.Top;
        list.Stretch(Anchor.TopLeft, Anchor.TopRight).Column(spacing: EDGE / 2).Fitted(height: true);

        var bar = line.Child("ScrollBar").Stretch(Anchor.BottomRight, Anchor.TopRight, new(-EDGE, 0, 0, 0));
        view.Add(
            new CustomScrollRect
            {
                content = list,
                horizontal = false,
                disableIfFits = true,
                verticalScrollbar = bar.AddScrollBar(vertical: true, Palette.Controls),
            }
        );
        return panel.Object;
    }

    /// <summary>On a dark tag of its own width, since any page may lie behind it.</summary>
    static BuildDate AddBuildDate(UIRect tag)
    {
        // No size is given, because the tag fits itself to the text, whose length changes when
        // OnLoaded adds the book's build time.
        tag.At(Anchor.BottomLeft, size: default, new(4))
            .Row(padding: new(EDGE, 2))
            .Fitted(width: true, height: true);
        // Neither the tag nor its text takes touches, so they reach the page behind.
        tag.AddRounded(Palette.Dimming, EDGE).RaycastTarget = false;
        return tag.Child("Text")
            .Add(
                new BuildDate
                {
                    FontSize = 30,
                    Color = Palette.Cream,
                    RaycastTarget = false,
                }
            );
    }
}
