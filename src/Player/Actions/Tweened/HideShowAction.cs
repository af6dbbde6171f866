namespace VavaVerevu.Actions;

/// <summary>Hides its nodes, shows them or toggles them, with a fade.</summary>
public sealed class HideShowAction() : FadeAction("opacity")
{
    /// <summary>A toggle takes a node that is fainter than this for a hidden one.</summary>
    const float FAINT = 0.5f;

    ActionType actionType;

    /// <summary>The nodes that the book names, which a reset brings back.</summary>
    Node[] tmpTargetNodes = [];

    enum ActionType
    {
        Hide,
        Show,
        Toggle,
    }

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        actionType = data["action_type"] switch
        {
            "show" => ActionType.Show,
            "hideAndShow" => ActionType.Toggle,
            _ => ActionType.Hide,
        };
    }

    public override void Prepare()
    {
        base.Prepare();
        tmpTargetNodes = targetNodes;
    }

    /// <summary>What goes as soon as the scene starts must not be seen during the switch effect either.</summary>
    public override void Awake()
    {
        base.Awake();
        if (!StartsWithScene || time != 0 || actionType == ActionType.Show)
            return;

        foreach (var node in targetNodes)
            node.Visible = actionType == ActionType.Toggle && !node.Visible;
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint == "ReplaceObject" && value is Node node)
        {
            StopPlaying();
            targetNodes = [node];
        }
        else
        {
            base.InvokeMethod(inPoint, value);
        }
    }

    public override void ResetAction()
    {
        base.ResetAction();
        targetNodes = tmpTargetNodes;
    }

    /// <summary>A node that is toggled off this way is wholly transparent, but still counts as visible.</summary>
    protected override void Jump(Node node)
    {
        node.MeshOpacity = Begin(node);
        if (actionType == ActionType.Hide)
            node.Visible = false;
    }

    protected override Fade CreateFade(Node node) => new VisibilityFade(this, node);

    /// <summary>Makes the node visible if it is to be shown, and gives the opacity to reach.</summary>
    float Begin(Node node)
    {
        var shows =
            actionType == ActionType.Toggle
                ? !node.Visible || node.MeshOpacity < FAINT
                : actionType == ActionType.Show;
        if (shows)
            node.Visible = true;
        return shows ? 1 : 0;
    }

    sealed class VisibilityFade(HideShowAction action, Node node) : Fade
    {
        float from;
        float to;

        public override void Arrive()
        {
            if (to == 0)
                node.Visible = false;
        }

        protected override void Init()
        {
            if (!node.Visible)
                node.MeshOpacity = 0;
            (from, to) = (node.MeshOpacity, action.Begin(node));
        }

        protected override void Apply() => node.MeshOpacity = Maths.Lerp(from, to, easevalue);
    }
}
