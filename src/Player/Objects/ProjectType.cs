namespace VavaVerevu;

public enum ProjectType
{
    TwoD,
    ThreeD,
}
