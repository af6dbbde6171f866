namespace FlipBook;

/// <summary>From where the three-dimensional book is seen.</summary>
public enum CameraView
{
    None,
    Initial,
    Top,
    Front,
}
