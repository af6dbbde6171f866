/*
 * Builds the opening scene for one language: an orchard with the title, the star and Pip, and
 * buttons to start reading, change the language and open the note for grown-ups. Add runs once per
 * language and limits its scene to that locale. It needs the finished contents scene, because the
 * language button leads there. Captions are pictures, so their keys carry the locale to keep the
 * languages apart.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The main menu. Each language has a scene of its own, since its note for grown-ups has one too.</summary>
static class Menu
{
    static readonly Phrase readToMe = new("Read to me", "Читай мне");
    static readonly Phrase readMyself = new("Read myself", "Читаю сам");
    static readonly Phrase ownName = new("English", "Русский");

    public static void Add(Stock stock, Language language, SceneBuilder contents)
    {
        var locale = Stock.Locale(language);
        // The menus share one name, and the locales key decides which of them belongs to a
        // language.
        var stage = new Stage(
            stock,
            stock.Book.Scene("mainmenu", "Menu", new { locales = new[] { locale } })
        );
        stage.Backdrop("orchard", Landscapes.Orchard);
        stage.Play(Music.Lullaby);
        stage.Opening().Starts(stage.Say(Script.Title));

        var title = new Lettering(Script.Title.In(language), size: 23, 230);
        stage.Put(
            new($"captions/{locale}/title", Artwork.Centered(270, 90), title.CutOut(Cream)),
            new(-44, 82)
        );
        var star = new Actor(stage, Figures.Star, new(112, 112, 0.7f));
        stage.Bob(star.Node, 5, 1.6f);
        // The constructor puts Pip on the stage, and nothing here needs him afterwards. The star
        // is kept only so that its node can bob.
        _ = new Actor(stage, Figures.Pip, new(52, -120, 0.85f));

        var voice = Label(language, "read-to-me", readToMe.In(language), Icons.Voice, Red);
        var book = Label(language, "read-myself", readMyself.In(language), Icons.Book, Orange);
        stage.Button("read to me", "READ_TO_ME", new(-86, 16), voice);
        stage.Button("read myself", "READ_MYSELF", new(-86, -28), book);
        AddLanguageButton(stage, language, contents);
        AddGrownUpsButton(stage, language);
    }

    static void AddLanguageButton(Stage stage, Language language, SceneBuilder contents)
    {
        // A language takes effect with the next page that opens.
        var other = language == Language.English ? Language.Russian : Language.English;
        // The button names the language it leads to, in that language: the English menu shows
        // "Русский". The key still uses the menu's own locale, as with the other labels.
        var label = Label(language, "language", ownName.In(other), Icons.Speech, Teal);
        var switcher = stage.Put(label, new(-86, -68, 0.72f));
        // The order matters: the language is set first, so that the contents are the next page to
        // open and appear in it.
        stage
            .Tap(switcher, Effect.Pop)
            .Then(stage.Action("ChangeLanguage", new { locale = Stock.Locale(other) }))
            .Then(stage.Action("ChangeScene", new { scene = contents }));
    }

    static void AddGrownUpsButton(Stage stage, Language language)
    {
        // A plain picture and not a button of the book, so it gets an anchor component to hold it
        // to the left side.
        var heart = stage
            .Put(Figures.RoundButton("grown-ups", Icons.Heart, Plum), new(-236, -123, 0.9f))
            .Component("anchor", new { side = "left", zoom = 1 });
        // Making the popup's scene here gives each menu the note in its own language.
        stage
            .Tap(heart, Effect.Pop)
            .Then(stage.Action("Popup", new { scene = GrownUps.Add(stage.Stock, language) }));
    }

    static Artwork Label(Language language, string name, string text, SKPath icon, SKColor color)
    {
        return new($"captions/{Stock.Locale(language)}/{name}", Artwork.Centered(160, 52), Draw);

        void Draw(Paper paper)
        {
            paper.Cut(Box(-72, -18, 72, 18, 18), Cream, 1.4f);
            // Sits in the middle of the label's round left end: -72 + 18 = -54. The words are
            // centred on 15 to stay clear of it.
            paper.Put(Icons.Button(icon, color), -54, 0);
            paper.Put(new Lettering(text, size: 15, 110).Printed(Ink), 15, 0);
        }
    }
}
