/*
 * Turns a record of book data into an action object. Create reads the record's type name, looks it
 * up in a static table and runs the constructor function found there. The record itself is not
 * handed to the new action, which comes back as its parameterless constructor left it, so filling
 * in its settings is up to the caller. The table is built once and only read afterwards, so calls
 * to Create share no changing state.
 */
namespace VavaVerevu.Actions;

/// <summary>The action types of book data.</summary>
static class ActionFactory
{
    /// <summary>A comment that a book keeps among its actions.</summary>
    const string NOTE = "Note";

    /// <summary>
    /// The keys are the names that the data uses, matched exactly and with regard to case, so
    /// changing one stops existing records from finding their action. A class can be renamed
    /// freely, and several already differ from their key: "ToolTip" makes a HintAction and
    /// "ChangeLanguage" a ChangeLocaleAction. Values are functions, not instances, so that no two
    /// records share an action's state. A new action type needs an entry here before data can use
    /// it. Repeating a key raises no error: the later entry silently replaces the earlier.
    /// </summary>
    static readonly Dictionary<string, Func<BaseAction>> constructors = new()
    {
        // Flow
        ["Group"] = () => new GroupAction(),
        ["Sequence"] = () => new SequenceAction(),
        ["Timer"] = () => new TimerAction(),
        ["Random"] = () => new RandomAction(),
        ["Tunnel"] = () => new TunnelAction(),
        ["Dispatcher"] = () => new DispatcherAction(),
        ["Sender"] = () => new SenderAction(),
        ["Component"] = () => new ComponentAction(),
        ["ComponentIn"] = () => new ComponentInAction(),
        ["ComponentOut"] = () => new ComponentOutAction(),
        ["InteractionSequence"] = () => new InteractionSequenceAction(),
        ["Scenario"] = () => new ScenarioAction(),
        ["CustomComplete"] = () => new CustomCompleteAction(),
        ["SceneAction"] = () => new SceneAction(),

        // Values and arithmetic
        ["Variable"] = () => new VariableAction(),
        ["VectorVariable"] = () => new VectorVariableAction(),
        ["Counter"] = () => new CounterAction(),
        ["Condition"] = () => new ConditionAction(),
        ["ForWhile"] = () => new ForWhile(),
        ["Indexator"] = () => new IndexatorAction(),
        ["Distributor"] = () => new DistributorAction(),
        ["SetObjectAttribute"] = () => new SetObjectAttributeAction(),
        ["MathAdd"] = () => new MathAddAction(),
        ["MathSub"] = () => new MathSubAction(),
        ["MathMul"] = () => new MathMulAction(),
        ["MathDiv"] = () => new MathDivAction(),
        ["MathRandom"] = () => new MathRandomAction(),
        ["MathDistance"] = () => new MathDistanceAction(),
        ["EqualVariable"] = () => new EqualVariableAction(),

        // Navigation and the host
        ["ChangeScene"] = () => new ChangeSceneAction(),
        ["RestartScene"] = () => new RestartSceneAction(),
        ["PauseScene"] = () => new PauseSceneAction(),
        ["PopupComplete"] = () => new PopupCompleteAction(),
        ["Url"] = () => new OpenURL(),
        ["CrossPlatformUrl"] = () => new CrossPlatformUrlAction(),
        ["AnalyticEvent"] = () => new AnalyticEventAction(),
        ["SaveState"] = () => new SaveStateAction(),
        ["PlayerBind"] = () => new PlayerBindAction(),
        ["Popup"] = () => new PopupAction(),
        ["ChangeLanguage"] = () => new ChangeLocaleAction(),

        // Motion and looks
        ["Animator"] = () => new AnimatorAction(),
        ["Transform"] = () => new TransformAction(),
        ["Path"] = () => new PathAction(),
        ["SetOpacity"] = () => new SetOpacityAction(),
        ["HideShow"] = () => new HideShowAction(),
        ["Glow"] = () => new GlowAction(),
        ["Animate"] = () => new AnimateAction(),
        ["Camera"] = () => new CameraAction(),
        ["Particle"] = () => new ParticlesAction(),
        ["RenderOrder"] = () => new RenderOrderAction(),
        ["Shuffle"] = () => new ShuffleAction(),

        // Sound, video and text
        ["Audio"] = () => new AudioAction(),
        ["Volume"] = () => new VolumeAction(),
        ["Video"] = () => new VideoAction(),
        ["Karaoke"] = () => new KaraokeAction(),
        ["Dialogue"] = () => new DialogueAction(),
        ["UITextState"] = () => new UITextStateAction(),
        ["SetDynamicText"] = () => new SetDynamicTextAction(),
        ["ToolTip"] = () => new HintAction(),

        // Touch
        ["TapTween"] = () => new TapAction(),
        ["MouseDown"] = () => new MouseDownAction(),
        ["MouseUp"] = () => new MouseUpAction(),
        ["Swipe"] = () => new SwipeAction(),
        ["CheckDirection"] = () => new CheckDirectionAction(),
        ["Drag"] = () => new DragAction(),
        ["Influence"] = () => new InfluenceAction(),
        ["Intersection"] = () => new IntersectionAction(),
        ["SetColor"] = () => new SetColorAction(),
        ["ChooseColor"] = () => new ChooseColorAction(),

        // The maze
        ["MazeOnCollision"] = () => new MazeOnCollisionAction(),
        ["MazeOnComplete"] = () => new MazeOnCompleteAction(),
        ["MazeOnSolve"] = () => new MazeOnSolveAction(),
        ["MazeToggleCollision"] = () => new MazeToggleCollisionAction(),
    };

    /// <summary>A new action of the record's type; none for a note, or for an unknown type, which is logged.</summary>
    public static BaseAction? Create(DataTable record)
    {
        // The fallback stands in for a missing type, since TryGetValue throws on a null key.
        var type = record.Get("type", "");
        // A record of type "Url" gets a new OpenURL here, and a second such record gets another.
        // "url" would find nothing and go on to the log.
        if (constructors.TryGetValue(type, out var construct))
            return construct();

        // The whole record is logged, not just its type, so that the entry can be found in the
        // book. Nothing is thrown, so one unknown type does not by itself stop the caller from
        // going on to the next record.
        if (type != NOTE)
            Log.Info($"Action not found: {JSON.JsonEncode(record)}");
        // Notes and unknown types both end here, so the caller must expect null and cannot tell
        // from it which of the two it met.
        return null;
    }
}
