/*
 * Checks how a video component drives the player that the host supplies, and when it reports
 * completion. The constructor builds a book with a film page and hands out one HostPlayer, which
 * logs the calls it gets; Open loads the book and empties that log. A test then plays both sides:
 * it calls the component or its page action, raises the host's callbacks by hand, and compares the
 * log with the expected order.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class VideoComponentTests : IDisposable
{
    readonly TestApp app = new();
    readonly BookBuilder book = new();
    readonly HostPlayer host = new();

    public VideoComponentTests()
    {
        var page = book.Page("Film");
        var film = page.Node("film").Component("video", Meshes.Quad(16, 9), new { key = "intro" });
        page.Action("Video", film).Named("v");
        book.Page("Other");
        app.Host.GetMediaPlayerCtrl = _ => host;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_video_waits_until_it_is_ready_resumes_after_a_pause_and_completes_once()
    {
        var (video, completions) = (Open(), 0);
        video.onComplete = () => completions++;
        Assert.Matches("^file:///.*/intro.mov$", host.Path);

        video.Play();
        app.Step(3);
        Assert.Equal("", host.TakeCommands());
        Assert.False(app.Node("film").IsShown);

        // The Play above is held back until OnReady. Readiness itself brings the pause, and the
        // waiting request then adds the seek and the play.
        host.OnReady!();
        host.OnVideoFirstFrameReady!();
        app.Step();
        Assert.Equal("pause seek play", host.TakeCommands());
        Assert.True(app.Node("film").IsShown);

        // Play after a pause resumes without a seek, while Play after the end seeks first. The
        // first end uses up the completion callback, so the second adds a pause to the log but no
        // completion.
        video.Pause();
        video.Play();
        host.OnEnd!();
        video.Play();
        host.OnEnd!();
        Assert.Equal("pause play pause seek play pause", host.TakeCommands());
        Assert.Equal(1, completions);

        app.GoTo("Other");
        app.GoTo("Film");
        Assert.Equal("unload stop load", host.TakeCommands());
        Assert.False(app.Node("film").IsShown);
    }

    [Fact]
    public void A_video_stopped_before_it_is_ready_never_plays()
    {
        var video = Open();
        video.Play();
        video.Play();
        video.Stop();

        host.OnReady!();
        app.Step(3);

        Assert.Equal("pause", host.TakeCommands());
    }

    [Fact]
    public void Without_a_player_a_video_completes_as_its_page_is_shown()
    {
        // The constructor has already set this factory, so it must be cleared before Open loads
        // the book. The callback is attached while another page is open, which ties the completion
        // to the return to the film.
        app.Host.GetMediaPlayerCtrl = null;
        var (video, completed) = (Open(), false);
        app.GoTo("Other");
        video.onComplete = () => completed = true;

        app.GoTo("Film");

        Assert.True(completed);
    }

    /// <summary>
    /// The first pause in each log comes from OnReady, before the steps run. In the second case the
    /// end still adds a pause, yet the paused action gives no Complete; in the last, an end after
    /// Stop adds nothing.
    /// </summary>
    [Theory]
    [InlineData("v.Start", "pause seek play pause", "v.Start v.Complete")]
    [InlineData("v.Play v.Pause", "pause seek play pause pause", "v.Start")]
    [InlineData("v.On v.Pause v.Play", "pause seek play pause play pause", "v.Start v.Start v.Complete")]
    [InlineData("v.Play v.Stop", "pause seek play stop", "v.Start v.Stop")]
    public void Its_action_completes_only_with_a_video_that_it_is_playing(
        string steps,
        string commands,
        string exits
    )
    {
        Open();
        host.OnReady!();

        var fired = app.Play(steps);
        host.OnEnd!();

        Assert.Equal(commands, host.TakeCommands());
        Assert.Equal(exits, $"{fired} {app.TakeExits()}".Trim());
    }

    /// <summary>
    /// Loading already sends commands to the player, so they are discarded here and a test's first
    /// check starts from an empty log.
    /// </summary>
    VideoComponent Open()
    {
        app.Load(book);
        app.Settle();
        host.TakeCommands();
        return app.Get<VideoComponent>("film");
    }

    /// <summary>
    /// Logs the names of calls in order and drops the seek position, so the tests can check that a
    /// seek happens but not where to.
    /// </summary>
    sealed class HostPlayer : MediaPlayerInterface
    {
        readonly List<string> commands = [];

        public string? Path { get; private set; }
        public string? m_strFileName { get; set; }
        public bool m_bAutoPlay { get; set; }
        public SceneObject[]? m_TargetMaterial { get; set; }
        public Action? OnVideoFirstFrameReady { get; set; }
        public Action? OnEnd { get; set; }
        public Action? OnReady { get; set; }

        public void Load(string path)
        {
            Path = path;
            commands.Add("load");
        }

        public void UnLoad() => commands.Add("unload");

        public void SeekTo(int position) => commands.Add("seek");

        public void Play() => commands.Add("play");

        public void Pause() => commands.Add("pause");

        public void Stop() => commands.Add("stop");

        public string TakeCommands()
        {
            var taken = string.Join(' ', commands);
            commands.Clear();
            return taken;
        }
    }
}
