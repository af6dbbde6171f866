namespace VavaVerevu.Actions;

/// <summary>A word that springs from each tap, grows as it drifts away from the screen's edges, and fades.</summary>
sealed class FloatingText
{
    const float DRIFT_SECONDS = 0.75f;
    const float FADE_SECONDS = 1.25f;
    const float FULL_SCALE = 2;

    const float DEFAULT_TEXT_SIZE = 10;
    const float POINTS_PER_TEXT_SIZE = 1.5f;
    const float CHARACTER_SIZE = 0.125f;
    const int SORTING_ORDER = short.MaxValue;

    /// <summary>The outline is a ring of copies of the text behind it.</summary>
    const int OUTLINE_COPIES = 8;
    const float STROKE_SIZE_PER_UNIT = 25;

    // World units.
    const float START_SCATTER = 1;
    const float START_HEIGHT = 0.5f;
    const float SIDEWAYS_SCATTER = 3.5f;
    const float SIDEWAYS_PUSH = 3;
    const float MIN_RISE = 2.25f;
    const float MAX_RISE = 4.25f;

    /// <summary>From this nearness to the top edge on, the text sinks instead of rising.</summary>
    const float TOP_BAND = 0.25f;

    readonly Scene scene;
    readonly string text;
    readonly Font font;
    readonly float textSize;
    readonly float strokeSize;
    readonly Color32 textColor;
    readonly Color32 strokeColor;

    FloatingText(DataTable data, Scene scene, string text)
    {
        (this.scene, this.text) = (scene, text);
        font = data["font"] is string { Length: > 0 } name
            ? scene.player.GetFont(name)
            : scene.player.fonts[0];
        textSize = data.GetFloat("text_size", DEFAULT_TEXT_SIZE);
        strokeSize = data.GetFloat("stroke_size");
        textColor = data.GetColor32("text_color", Color32.White, 1);
        strokeColor = data.GetColor32("stroke_color", Color32.White, 1);
    }

    /// <summary>The text of a tap action's record, in the player's language; none when it is empty.</summary>
    public static FloatingText? Read(DataTable data, Scene scene)
    {
        var text = scene.player.OverriddenString(data, "text");
        return string.IsNullOrEmpty(text) ? null : new(data, scene, text);
    }

    /// <param name="position">The tapped point, in the world.</param>
    /// <param name="onGone">Told when the returned object has faded and destroys itself.</param>
    public SceneObject Show(Node tapped, Vector3 position, Action<SceneObject> onGone)
    {
        var start = position + new Vector3(Dice.Range(-START_SCATTER, START_SCATTER), START_HEIGHT, 0);
        var word = new SceneObject($"tap-text-{tapped.Name}", scene.Transform);
        word.Transform.Position = start;
        var letters = Write(word, tapped, textColor, SORTING_ORDER);
        var outline = strokeSize > 0 ? Outline(word, tapped) : [];

        var end = start + new Vector3(Drift(tapped.scene, position), 0);
        Tween.Scale(word, DRIFT_SECONDS).To(FULL_SCALE, FULL_SCALE).Tags(scene.ActionsTweenTag).Start();
        Tween.Move(word, DRIFT_SECONDS).To(end).Tags(scene.ActionsTweenTag).Start();
        Tween.Delay(DRIFT_SECONDS, Fade).Tags(scene.ActionsTweenTag).Start(word);
        return word;

        void Fade() =>
            Tween
                .Value(FADE_SECONDS)
                .From(1)
                .To(0)
                .OnUpdate(SetOpacity)
                .OnComplete(End)
                .Tags(scene.ActionsTweenTag)
                .Start(word);

        void SetOpacity(float opacity)
        {
            letters.Color = (Color)textColor with { A = opacity };

            // Eight copies on top of each other would outlast the text, so they fade twice as fast.
            foreach (var copy in outline)
                copy.Color = (Color)strokeColor with { A = Maths.Clamp01(2 * opacity - 1) };
        }

        void End()
        {
            onGone(word);
            word.Destroy();
        }
    }

    static Vector2 Drift(Scene seen, Vector3 position)
    {
        if (seen.sceneCamera?.renderCamera is not { } camera)
            return new(Dice.Range(-SIDEWAYS_SCATTER, SIDEWAYS_SCATTER), -Dice.Range(MIN_RISE, MAX_RISE));

        // ±1 at the edges of the screen, and next to nothing over most of its middle.
        var offCenter = 2 * camera.WorldToViewportPoint(position).XY() - Vector2.One;
        var nearness = offCenter * offCenter * offCenter;

        var scatter = SIDEWAYS_SCATTER * Dice.Range(-Maths.Clamp01(nearness.X), Maths.Clamp01(-nearness.X));
        var rise = Dice.Range(MIN_RISE, MAX_RISE);
        return new(scatter - SIDEWAYS_PUSH * nearness.X, nearness.Y < TOP_BAND ? rise : -rise);
    }

    TextMesh[] Outline(SceneObject word, Node tapped)
    {
        var copies = new TextMesh[OUTLINE_COPIES];
        for (var i = 0; i < copies.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OUTLINE_COPIES);
            var copy = new SceneObject("Outline", word.Transform);
            copy.Transform.LocalPosition = new Vector3(cos, sin, 0) * (strokeSize / STROKE_SIZE_PER_UNIT);
            copies[i] = Write(copy, tapped, strokeColor, SORTING_ORDER - 1);
        }
        return copies;
    }

    TextMesh Write(SceneObject holder, Node tapped, Color32 color, int sortingOrder)
    {
        var enlargement = tapped.scene.type == Scene.Type.Scene3D ? 2 : 1;
        holder.Layer = tapped.Object.Layer;
        return holder.Add(
            new TextMesh
            {
                Text = text,
                Font = font,
                FontSize = (int)(textSize * POINTS_PER_TEXT_SIZE * enlargement),
                CharacterSize = CHARACTER_SIZE,
                Alignment = TextAlignment.Center,
                Anchor = TextAnchor.MiddleCenter,
                Color = color,
                SortingOrder = sortingOrder,
            }
        );
    }
}
