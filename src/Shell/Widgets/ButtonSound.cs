namespace VudaZiduz.Misc;

/// <summary>Plays a sound when its control is clicked.</summary>
public sealed class ButtonSound : Behaviour, IPointerClickHandler
{
    public AudioClip? audioClip;

    /// <summary>Plays the sound in the control's place, so that a control that hides itself is still heard.</summary>
    public Behaviour? parent;

    public void OnPointerClick(PointerEvent pointer) =>
        (parent.OrNull() ?? this).PlaySound(audioClip, SingleStore.instance?.preferences.SoundFXVolume ?? 1);
}
