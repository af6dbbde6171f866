namespace VavaVerevu;

/// <summary>Whether a book is shown as flat pages or as the three-dimensional book.</summary>
public enum ProjectType
{
    TwoD,
    ThreeD,
}
