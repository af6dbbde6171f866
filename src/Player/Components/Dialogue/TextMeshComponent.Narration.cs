/*
 * Lights the words of a dialogue line and reports lip frames in time with its narration.
 * ReadNarration takes the sound, word timings and frames from the data; StartNarration, run by
 * Perform after the text has been wrapped, captures that text and starts the sound. From then on
 * OnUpdate follows the audio's clock until ResetNarration clears the progress, keeping what was
 * read from the data.
 */
using System.Globalization;

namespace VavaVerevu.Components;

public sealed partial class TextMeshComponent
{
    /// <summary>
    /// Handed over when the narration starts, so a later change waits for the next start after a
    /// reset.
    /// </summary>
    public KaraokeComponent.HighlightType highlightType;

    AudioComponent? audioComponent;
    float audioDuration;
    Color32 highlightColor;
    WordTimings timings = new([]);

    /// <summary>The words of each timing.</summary>
    string[] phrases = [];

    /// <summary>Null until the narration starts, which it does once between two resets.</summary>
    HighlightedText? wrappedText;

    int currentItem = WordTimings.NONE;

    Lsync[] lsyncs = [];
    int currentLsyncIndex;
    Action<int>? onFrameChange;

    protected override void OnUpdate()
    {
        if (
            wrappedText is null
            || scene.IsPaused
            || audioComponent is not { IsPlaying: true, IsPaused: false }
        )
            return;

        var time = audioComponent.GetTime();
        Highlight(wrappedText, timings.At(time, currentItem));
        // One frame at most per update, in list order: with times 0.1 and 0.2, an update at 0.25
        // reports the first and the next update the second.
        if (currentLsyncIndex < lsyncs.Length && time >= lsyncs[currentLsyncIndex].Time)
        {
            // Advanced before the callback, so that a reset made inside it keeps its zero.
            var due = lsyncs[currentLsyncIndex++];
            onFrameChange?.Invoke(due.Frame);
        }
    }

    void ReadNarration(DataTable data)
    {
        // Without a sound the karaoke data is ignored too, and Perform scrolls by the line's own
        // time.
        if (data["audio"] is not DataTable audio)
            return;

        audioComponent = textMesh.Object.Add(new AudioComponent { node = node });
        audioComponent.Initialize(audio);

        var karaoke = data["karaoke"] as DataTable ?? [];
        audioDuration = karaoke.GetFloat("duration");
        highlightColor = karaoke.GetColor32("highlight_color", new Color32(255, 0, 0), 1);

        var words = karaoke["timings"] as DataList ?? [];
        timings = new(words);
        // An entry without text still gets an empty phrase, because an index from the timings must
        // fit this array.
        phrases = [.. words.Select(entry => (entry as DataTable)?["text"] as string ?? "")];

        var frames = karaoke["lsync"] as DataList ?? [];
        lsyncs = [.. frames.Select(Lsync.Read).OfType<Lsync>()];
        if (lsyncs.Length < frames.Count)
            ReportBadData("some entries of \"lsync\" are not a time and a frame");
    }

    void StartNarration()
    {
        if (audioComponent is null || wrappedText is not null)
            return;

        // Taken before any highlight is written, so each lit form starts from text without markup.
        wrappedText = new(textMesh.Text, phrases, highlightColor, highlightType);
        audioComponent.Play(loop: false);
    }

    void ResetNarration() => (wrappedText, currentItem, currentLsyncIndex) = (null, WordTimings.NONE, 0);

    /// <summary>Between two words the earlier one stays lit.</summary>
    void Highlight(HighlightedText text, int item)
    {
        if (item != currentItem && item != WordTimings.NONE)
            textMesh.Text = text.Lit(item);
        currentItem = item;
    }

    /// <summary>A frame of the speaker's lips, and the second of the narration at which it is due.</summary>
    sealed record Lsync(float Time, int Frame)
    {
        /// <summary>Books write the two as numbers or as strings.</summary>
        public static Lsync? Read(DataValue? entry) =>
            entry is DataList and [var first, var second, ..]
            && float.TryParse(TextOf(first), CultureInfo.InvariantCulture, out var time)
            && int.TryParse(TextOf(second), CultureInfo.InvariantCulture, out var frame)
                ? new(time, frame)
                : null;

        /// <summary>
        /// Invariant like the parsing: a comma culture would write 0.5 as "0,5", which would be
        /// read as 5.
        /// </summary>
        static string? TextOf(DataValue? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
    }
}
