using Engine.UI;

namespace VavaVerevu.Popups;

/// <summary>
/// Shows one kind of game on the popup canvas. All popups of that kind share it: it is active while one of them
/// plays, and going inactive ends whatever it had started.
/// </summary>
public abstract class GameView : UIBehaviour
{
    public required Player player;

    /// <summary>The popup's completion, until it has run.</summary>
    protected Action? onComplete;

    readonly List<AudioSource> sounds = [];

    /// <summary>The popup has been told of the win, or no game is being played.</summary>
    public bool IsComplete => onComplete is null;

    /// <summary>Gives the view the popup's place in the draw order. One that ignores it lies behind all nodes.</summary>
    public virtual void SetSortingOrder(int sortingOrder) { }

    /// <summary>Removes what the last game has built, even one that was only half dealt.</summary>
    public abstract void Clear();

    /// <summary>Tells the popup that the game is won; only the first call of a game does.</summary>
    public void GameComplete()
    {
        var complete = onComplete;
        onComplete = null;
        complete?.Invoke();
    }

    /// <summary>Plays a sound that ends with the game at the latest. Without a clip nothing happens at all.</summary>
    /// <param name="replacing">An earlier sound to cut off.</param>
    public AudioSource? Play(AudioClip? clip, AudioSource? replacing = null)
    {
        if (player.audioManager.PlaySoundShot(clip) is not { } source)
            return null;

        CutOff(replacing);
        sounds.RemoveAll(static sound => !sound.Exists());
        sounds.Add(source);
        return source;
    }

    /// <summary>Completes the game when the sound has been heard to its end, or at once without one.</summary>
    protected void CompleteAfter(AudioClip? victory)
    {
        if (Play(victory) is null)
            GameComplete();
        else
            After(victory!.Length, GameComplete);
    }

    /// <summary>A delay that ends with the game.</summary>
    protected void After(float seconds, Action then) => Tween.Delay(seconds, then).Start(this);

    protected override void OnDisable()
    {
        onComplete = null;
        Tween.Stop(this);
        sounds.ForEach(CutOff);
        sounds.Clear();
        Clear();
    }

    static void CutOff(AudioSource? sound)
    {
        Tween.Stop(sound);
        sound?.Destroy();
    }
}
