/*
 * Holds the phrases of the book in both languages, for Stage to set on captions, speak aloud or
 * show on a banner. A line's key goes into the names of its caption pictures, and Stock keeps the
 * first picture made under a name, so two lines must not share a key. The fields stand in the
 * order of the story, and many wordings lean on the line before. Lines collects them by
 * reflection, so a new public field joins without being listed anywhere.
 */
namespace BookMaker;

/// <summary>
/// The story, page by page: what is told, what is said, and what the child is asked to do. After a change to a
/// line, record it again.
/// </summary>
static class Script
{
    /// <summary>
    /// When a line is narrated, its words light up by the timings of the recording in the same
    /// language, so the two texts may differ in length: here five words in English and four in
    /// Russian. A dash with a space on both sides would count as a word of its own.
    /// </summary>
    public static readonly Line Title = new(
        "title",
        "Pip and the Smallest Star",
        "Тишка и маленькая звёздочка"
    );

    public static readonly Line Evening = new(
        "evening",
        "Pip the hedgehog lived under an old apple tree. Every evening he said good night to the stars. The smallest one always winked back.",
        "Ёжик Тишка жил под старой яблоней. Каждый вечер он желал звёздам доброй ночи. А самая маленькая всегда подмигивала ему в ответ."
    );

    public static readonly Line Sneeze = new(
        "sneeze",
        "But one night, something tickled the smallest star's nose.",
        "Но однажды у маленькой звёздочки защекотало в носу."
    );
    public static readonly Line SneezeHint = new(
        "sneeze-hint",
        "Touch the little star!",
        "Дотронься до звёздочки!"
    );
    /// <summary>
    /// The speaker is named because a line is the narrator's by default. The sneeze explains the
    /// fall in the next line.
    /// </summary>
    public static readonly Line Achoo = new("achoo", "Ah, ah, achoo!", "Ап, ап, апчхи!", Speaker.Star);
    public static readonly Line Tumble = new(
        "tumble",
        "Down she tumbled, down and down, into a heap of leaves.",
        "И она полетела кувырком, всё ниже и ниже, прямо в кучу листьев."
    );

    public static readonly Line LeavesHint = new(
        "leaves-hint",
        "Who is under there? Brush the leaves away!",
        "Кто там прячется? Разгреби листья!"
    );
    /// <summary>
    /// This and the next two lines are one conversation: "No" answers the question here, and "too"
    /// answers "so small". With the default tag of Stage.Say a new line cuts off the last, so each
    /// has to wait until the one before has completed.
    /// </summary>
    public static readonly Line PipAsks = new(
        "pip-asks",
        "Hello, little star. Are you hurt?",
        "Здравствуй, звёздочка. Ты не ушиблась?",
        Speaker.Pip
    );
    public static readonly Line StarAnswers = new(
        "star-answers",
        "No. But the sky is so far, and I am so small.",
        "Нет. Но небо так далеко, а я такая маленькая.",
        Speaker.Star
    );
    public static readonly Line PipPromises = new(
        "pip-promises",
        "I am small too. We will go together.",
        "Я тоже маленький. Пойдём вместе.",
        Speaker.Pip
    );

    public static readonly Line Owl = new(
        "owl",
        "Owl knew the way to Tall Hill, where the sky comes close. She even had a map. But the wind had blown it all to pieces!",
        "Сова знала дорогу на Высокий холм, где до неба совсем близко. У неё даже была карта. Только ветер разорвал её на кусочки!"
    );
    /// <summary>
    /// Relies on the line before, which tells how the map came to be in pieces.
    /// </summary>
    public static readonly Line MapHint = new(
        "map-hint",
        "Put the map back together!",
        "Собери карту из кусочков!"
    );

    public static readonly Line Cart = new(
        "cart",
        "It was a long way, so Pip brought out his little red cart.",
        "Путь был далёкий, и Тишка выкатил свою красную тележку."
    );
    public static readonly Line CartHint = new(
        "cart-hint",
        "Put the star and the apples in the cart!",
        "Положи в тележку звёздочку и яблоки!"
    );

    public static readonly Line Wood = new(
        "wood",
        "The wood was very dark. The fireflies would light the way, but each of them had lost a friend.",
        "В лесу было очень темно. Светлячки могли бы посветить, но каждый из них потерял друга."
    );
    public static readonly Line PairsHint = new(
        "pairs-hint",
        "Find two friends who look the same!",
        "Найди двух одинаковых друзей!"
    );

    public static readonly Line Hedge = new(
        "hedge",
        "Next came a twisty, turny hedge, where Badger walked in his sleep. Hush! They would have to go on tiptoe.",
        "Дальше тропинка петляла среди кустов, где во сне бродил Барсук. Тише! Придётся идти на цыпочках."
    );
    /// <summary>
    /// Both sentences are one line, so they share one recording and would appear together on a
    /// banner.
    /// </summary>
    public static readonly Line MazeHint = new(
        "maze-hint",
        "Lead Pip to the gate. Do not wake Badger!",
        "Проведи Тишку к калитке. Не разбуди Барсука!"
    );

    public static readonly Line Mill = new(
        "mill",
        "At the mill, the pond had run dry. Frog could not row them over without any water.",
        "У мельницы пересох пруд. А без воды Лягушка не могла перевезти их на лодке."
    );
    public static readonly Line PipesHint = new(
        "pipes-hint",
        "Turn the pipes and let the water through!",
        "Поверни трубы, чтобы потекла вода!"
    );
    /// <summary>
    /// "Now" makes this the second request at the mill, after the pipes have let the water through.
    /// </summary>
    public static readonly Line WheelHint = new(
        "wheel-hint",
        "Now spin the wheel!",
        "А теперь покрути колесо!"
    );

    public static readonly Line Balloon = new(
        "balloon",
        "Even on Tall Hill, the sky was just out of reach. So the mice made a paper balloon.",
        "Даже с холма до неба было не достать. Тогда мышата склеили бумажный шар."
    );
    public static readonly Line BalloonHint = new(
        "balloon-hint",
        "Pick a colour and paint the balloon!",
        "Выбери краску и раскрась шар!"
    );

    public static readonly Line Goodbye = new(
        "goodbye",
        "The star gave Pip a very careful hug. It was time to go home.",
        "Звёздочка очень осторожно обняла Тишку. Пора было лететь домой."
    );
    /// <summary>
    /// Names the gesture itself, so the wording has to change if the page comes to expect another
    /// one.
    /// </summary>
    public static readonly Line UpHint = new(
        "up-hint",
        "Swipe up to help her fly!",
        "Проведи вверх, помоги ей взлететь!"
    );
    public static readonly Line Thanks = new("thanks", "Thank you, Pip!", "Спасибо, Тишка!", Speaker.Star);

    /// <summary>
    /// The apple tree and the good nights return from the evening line, so a change of wording
    /// there may call for one here.
    /// </summary>
    public static readonly Line Home = new(
        "home",
        "Pip came home, tired and happy. High above the apple tree, the smallest star shone the brightest of all. Good night, Pip. Good night, star.",
        "Тишка вернулся домой, усталый и счастливый. Над яблоней его звёздочка сияла ярче всех. Доброй ночи, Тишка. Доброй ночи, звёздочка."
    );
    public static readonly Line PictureHint = new(
        "picture-hint",
        "Make a picture of all the friends!",
        "Собери картинку со всеми друзьями!"
    );

    /// <summary>
    /// Stage.Cheer says this 0.7 seconds after it starts, over the fanfare, and with the tag of the
    /// narration, so it cuts short a line still being spoken. It is shared by every cheer and
    /// should fit any task.
    /// </summary>
    public static readonly Line WellDone = new("well-done", "Well done!", "Молодец!");
    public static readonly Line End = new("end", "The end.", "Конец.");

    /// <summary>
    /// Finds the public fields only, so a private line would be left out, and a public field of
    /// another type would fail at the cast. The fields are static, hence the null instance.
    /// Reflection promises no order, so do not take this for the order of the story. The query runs
    /// anew each time it is enumerated.
    /// </summary>
    public static IEnumerable<Line> Lines =>
        typeof(Script).GetFields().Select(line => (Line)line.GetValue(null)!);
}
