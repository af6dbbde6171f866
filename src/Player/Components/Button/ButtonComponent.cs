using VavaVerevu.Misc;

namespace VavaVerevu.Components;

/// <summary>The player's own button: a mesh with a normal and an active look, and one fixed job for a click.</summary>
public sealed partial class ButtonComponent : MeshComponent
{
    public Type type;

    /// <summary>The audio tags that a settings button switches.</summary>
    string?[] tags = [];
    Mesh? normalMesh;
    Mesh? activeMesh;
    Material?[]? activeMaterials;
    int[]? linkedPanelIds;
    PanelToggle.Type fadeType;

    /// <summary>From a panel's closed position to its open one.</summary>
    Vector3 movement;
    PanelMovement? panelMovement;
    bool active;

    /// <summary>The active look is shown: the button is pressed, or, for a settings button, a sound is off.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
                ShowLook(value);
        }
    }

    bool SwitchesSounds => type == Type.Settings && tags.Length > 0;

    bool IsAnySoundOff => !tags.All(player.audioManager.Get);

    public override void Initialize(DataTable data)
    {
        type = TypeNamed(data["ui_type"] as string);
        base.Initialize(data);
        tags = [.. (data["tags"] as DataList ?? []).Select(tag => tag as string)];
        linkedPanelIds = data["linked_panels"] as int[];
        fadeType = data.Get("fade_type", 0) == 0 ? PanelToggle.Type.Fade : PanelToggle.Type.MoveFromCenter;
        movement = new(data.Get("movement", Vector2.Zero), 0);
        anchored = node is not null && data.Get("anchored", false);
        safeAreaEnabled = data.Get("safe_area", false);
        targetScene = data.Get("target_scene", -1);
        url = data["url"] as string;
    }

    public override void Reset()
    {
        base.Reset();
        isOver = false;
        ColliderReferenceCount++;
        ShowLook(SwitchesSounds && IsAnySoundOff);
        if (scene.sceneCamera is { } camera)
            AutoAnchor(camera.screenOrientation, animated: false);

        // A button that lies on the scene itself has no node to slide or to fade.
        if (node is null)
            return;

        if (type == Type.Panel)
        {
            panelMovement ??= Object.Add(new PanelMovement { node = node, linkedPanelIds = linkedPanelIds });
            UpdatePanelMovementPosition();
        }
        else if (type == Type.TogglePanel && Object.Get<PanelToggle>() is null)
            Object.Add(new PanelToggle { node = node, type = fadeType });
    }

    /// <summary>Makes the place where the button stands now its panel's closed position.</summary>
    public void UpdatePanelMovementPosition()
    {
        panelMovement?.closedPosition = Transform.LocalPosition;
        panelMovement?.openPosition = Transform.LocalPosition + movement;
    }

    protected override void CreateMesh(DataTable data)
    {
        if (!data.ContainsKey("normal"))
            return;

        (normalMesh, materials) = ReadLook(data["normal"]);
        (activeMesh, activeMaterials) = ReadLook(data["active"]);
        mesh = colliderMesh = normalMesh;
        ApplyColors();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SwitchesSounds)
            player.audioManager.onChange += AudioStateChange;
        player.screenOrientationManager.onOrientationChange += OnOrientationChange;
        AutoAnchor(player.screenOrientationManager.Orientation, animated: false);
        UpdatePanelMovementPosition();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        player.audioManager.onChange -= AudioStateChange;
        player.screenOrientationManager.onOrientationChange -= OnOrientationChange;
    }

    (Mesh?, Material?[]?) ReadLook(DataValue? look)
    {
        if (look is not DataTable table)
            return default;

        var (shape, lookMaterials) = this.ReadLook(table, GetShaderName, OnMaterialUpdate);
        return (this.BuildMesh(shape), lookMaterials);
    }

    void ShowLook(bool activeLook)
    {
        active = activeLook;
        if ((active ? activeMesh : normalMesh) is { } shown)
            ShowMesh(shown, active ? activeMaterials : materials);
    }

    void AudioStateChange(string tag, bool on)
    {
        if (tags.Contains(tag))
            Active = IsAnySoundOff;
    }
}
