/*
 * Both goals come from the record, 1 if absent. The base class calls Jump for a time of 0 and
 * otherwise runs one OpacityFade per node, which moves both values together.
 */
namespace VavaVerevu.Actions;

/// <summary>Fades its nodes to an opacity, and their meshes to a default opacity.</summary>
public sealed class SetOpacityAction() : FadeAction("defaultOpacity")
{
    float opacity;
    float defaultOpacity;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        opacity = data.GetFloat("opacity", 1);
        defaultOpacity = data.GetFloat("defaultOpacity", 1);
    }

    protected override void Jump(Node node) =>
        (node.Opacity, node.MeshDefaultOpacity) = (opacity, defaultOpacity);

    protected override Fade CreateFade(Node node) => new OpacityFade(this, node);

    sealed class OpacityFade(SetOpacityAction action, Node node) : Fade
    {
        float startOpacity;
        float startDefaultOpacity;

        /// <summary>
        /// Starting from the present values lets a fade that follows an interrupted one go on
        /// without a jump.
        /// </summary>
        protected override void Init() =>
            (startOpacity, startDefaultOpacity) = (node.Opacity, node.MeshDefaultOpacity);

        protected override void Apply()
        {
            // From 0.2 to a goal of 1, an easevalue of 0.5 gives 0.6.
            node.Opacity = Maths.Lerp(startOpacity, action.opacity, easevalue);
            node.MeshDefaultOpacity = Maths.Lerp(startDefaultOpacity, action.defaultOpacity, easevalue);
        }
    }
}
