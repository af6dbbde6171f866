namespace Harness;

public partial class TestApp
{
    /// <summary>Counts what the player holds. Two that are equal show that nothing was left behind in between.</summary>
    public object Census() =>
        new
        {
            Objects = Player.Object.Subtree(includeInactive: true).Count(),
            Behaviours = Player.Object.Subtree().Sum(each => each.Behaviours.Length),
            Tweens = Tween.GetTweens().Length,
            Textures = Asset.LiveCount<Texture>(),
            Meshes = Asset.LiveCount<Mesh>(),
            Materials = Asset.LiveCount<Material>(),
            Sounds = Asset.LiveCount<AudioClip>(),
            AllAssets = Asset.LiveCount<Asset>(),
        };
}
