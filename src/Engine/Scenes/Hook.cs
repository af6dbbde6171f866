namespace Engine;

/// <summary>The hooks of a <see cref="Behaviour"/>. The first four are the ones that a frame keeps lists for.</summary>
enum Hook
{
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Create,
    Enable,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
