namespace Engine;

/// <summary>Groups of sources whose loudness is set together, each through a named parameter in decibels.</summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, AudioGroup> groups = [];

    /// <summary>A new group at 0 dB, whose loudness the parameter sets.</summary>
    public AudioGroup AddGroup(string parameter) => groups[parameter] = new AudioGroup();

    /// <summary>False when there is no such parameter.</summary>
    public bool TryGetDecibels(string parameter, out float decibels)
    {
        var found = groups.TryGetValue(parameter, out var group);
        decibels = group?.Decibels ?? 0;
        return found;
    }

    /// <summary>Does nothing when there is no such parameter.</summary>
    public void SetDecibels(string parameter, float decibels)
    {
        if (groups.TryGetValue(parameter, out var group))
            group.Decibels = decibels;
    }
}
