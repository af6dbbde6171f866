/*
 * Builds one popup scene for a language, which the menu of that language opens. Add lays down a
 * printed sheet with the heading and a dark field, then puts two live parts over it: a text panel
 * whose letters can be resized, and a scrolling list of characters. The sheet, the panel and the
 * list share one set of page coordinates, so moving a part means moving what is drawn beneath it
 * as well.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>A popup with a note for whoever reads along, and a list of the characters.</summary>
static class GrownUps
{
    /// <summary>A text panel's units to a dot.</summary>
    const float TO_PANEL = Stage.DOT / 0.041f;
    /// <summary>
    /// The height of one row of the list in dots. Seven rows make 518, more than the 286 of the
    /// window, which is why the list scrolls.
    /// </summary>
    const float ROW = 74;

    static readonly Phrase heading = new("For grown-ups", "Для взрослых");

    static readonly Phrase note = new(
        "This is a story for the end of the day. Take it slowly.\n\n"
            + "Everyone in the pictures likes to be touched, and a hand shows where something is waiting to happen. "
            + "Nothing can go wrong: the arrow always turns the page, and the cross always leaves a game.\n\n"
            + "Things to talk about: Why did Pip help the star? Who helped Pip? What can someone small do that is big?\n\n"
            + "Tonight, look for the smallest star together, and say good night to it.",
        "Это сказка на ночь. Не торопитесь.\n\n"
            + "Все герои на картинках любят, когда до них дотрагиваются, а рука подсказывает, где что-то ждёт. "
            + "Ошибиться нельзя: стрелка всегда перевернёт страницу, а крестик закроет игру.\n\n"
            + "О чём поговорить: почему Тишка помог звёздочке? Кто помог Тишке? Какое большое дело по силам маленькому?\n\n"
            + "Вечером найдите вместе самую маленькую звезду и пожелайте ей доброй ночи."
    );

    /// <summary>
    /// The order here is the order down the list, and the count sets the list's height. Each size
    /// scales a figure to fit its row, since the characters are drawn at different sizes.
    /// </summary>
    static readonly (Phrase Name, Character Character, float Size)[] cast =
    [
        (new("Pip", "Тишка"), Figures.Pip, 0.62f),
        (new("Star", "Звёздочка"), Figures.Star, 0.8f),
        (new("Owl", "Сова"), Figures.Owl, 0.72f),
        (new("Firefly", "Светлячок"), Figures.Firefly(0), 1),
        (new("Badger", "Барсук"), Figures.Badger, 0.58f),
        (new("Frog", "Лягушка"), Figures.Frog, 0.9f),
        (new("Mouse", "Мышонок"), Figures.Mouse, 1),
    ];

    public static SceneBuilder Add(Stock stock, Language language)
    {
        var stage = new Stage(stock, stock.Book.Popup("GrownUps"));
        // The locale in the key keeps the two languages' sheets apart; without it both would claim
        // the same picture.
        var key = $"pages/{Stock.Locale(language)}/grown-ups";
        stage.Put(new(key, PageKinds.Spread, paper => DrawSheet(paper, language), Medium.Sheet));
        AddNote(stage, language);
        AddCast(stage, language);
        return stage.Scene;
    }

    static void DrawSheet(Paper paper, Language language)
    {
        paper.Wash(150, -150, Cream, Cream.Mix(Peach, 0.3f));
        // Lies under the scrolling list, whose window spans 42 to 182 across. The names are
        // printed in cream and need this dark ground.
        paper.Cut(Box(40, -160, 210, 160), Dusk, 1.5f);
        paper.Put(new Lettering(heading.In(language), size: 16, 150).Printed(Red), -116, 120);
    }

    static void AddNote(Stage stage, Language language)
    {
        var size = new Vector2(206, 236);
        // From 26, two steps of 3 down reach the smallest size and four steps up reach the
        // largest. Keep the limits a whole number of steps away when changing any of these.
        var text = new
        {
            font = "Nunito",
            font_size = 26,
            font_size_min = 20,
            font_size_max = 38,
            font_size_step = 3,
            color = Ink.ToData(),
        };
        var panel = stage
            .Spot("note", new(-78, -16))
            .Component("ui_text", text, new { content = note.In(language), size = size * TO_PANEL });

        // The buttons are children of the panel, so their places count from its middle: -16 + 136
        // puts them at 120, level with the heading on the sheet.
        void SizeButton(string name, string type, SKPath icon, float x) =>
            stage.Button(name, type, new(x, 136, 0.7f), Figures.RoundButton(name, icon, Teal), parent: panel);
        SizeButton("smaller", "UI_TEXT_FONT_M", Icons.Smaller, 62);
        SizeButton("larger", "UI_TEXT_FONT_P", Icons.Larger, 90);
    }

    static void AddCast(Stage stage, Language language)
    {
        var (width, height) = (140f, 286f);
        var list = new Artwork(
            $"pages/{Stock.Locale(language)}/cast",
            Artwork.Centered(width, cast.Length * ROW),
            paper => DrawCast(paper, language)
        );
        // The whole list is pressed into a mesh the size of the window. The height_scale below
        // tells how much taller the list really is, 518 / 286 or about 1.81, so both must come
        // from the same height or the figures would look squashed or stretched.
        var squeezed = Meshes.Sprite(stage.Stock.Picture(list), width * Stage.DOT, height * Stage.DOT);
        var window = new
        {
            width = width * Stage.DOT,
            height = height * Stage.DOT,
            height_scale = list.Area.Height / height,
        };
        AddScrollBar(stage, stage.Spot("cast", new(112, 0)).Component("scroll", squeezed, window));
    }

    static void DrawCast(Paper paper, Language language)
    {
        foreach (var (i, (name, character, size)) in cast.Index())
        {
            // Rows are placed around the middle of the picture, the first on top: with seven rows,
            // the first lies at 3 * 74 = 222 and the last at -222. Taking off the scaled centre of
            // the character's area puts the figure's middle, not its origin, on the row.
            var y = ((cast.Length - 1) / 2f - i) * ROW;
            paper.Put(character.Drawing(Mood.Calm), -33, y - character.Area.Center.Y * size, size);
            paper.Put(new Lettering(name.In(language), size: 11, 70).Printed(Cream), 36, y);
        }
    }

    static void AddScrollBar(Stage stage, NodeBuilder scroll)
    {
        var groove = new Artwork(
            "things/groove",
            Artwork.Centered(8, 240),
            paper => paper.Pen(Zigzag(0, -112, 0, 112), Night, 3)
        );
        var thumb = new Artwork(
            "things/thumb",
            Artwork.Centered(18, 36),
            paper => paper.Cut(Box(-4, -13, 4, 13, 4), Gold)
        );
        // The thumb's travel. It starts at 105, half of these 210, which is the top of its way;
        // change the two together. The groove is drawn a little longer, from -112 to 112.
        var travel = new { type = "UIScrollPanel", height = 210 * Stage.DOT };
        // A child of the list, 73 from its middle and so just outside the window's half width of
        // 70.
        var track = stage
            .Spot("track", new(73, -8), scroll)
            .Component("scroll", stage.Sprite(groove), travel);
        stage.Put(thumb, new(0, 105), track).Component("scroll_button");
    }
}
