namespace VavaVerevu;

/// <summary>What every host of ours answers when the player asks for a WebP picture, an Opus sound or a video player.</summary>
public static class MediaFactories
{
    public static void AddMediaFactories(this PlayerStoreBinding binding)
    {
        binding.GetTexture2DFromWebP += request => request.Texture;
        binding.GetOpusAudioClip += OpusCtrl.GetOpusAudioClip;
        binding.GetMediaPlayerCtrl += owner => owner.Add<VideoCtrl>().Initialize();
    }
}
