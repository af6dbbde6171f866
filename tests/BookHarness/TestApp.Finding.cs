using BookMaker.Building;
using VavaVerevu;
using VavaVerevu.Actions;

namespace Harness;

public partial class TestApp
{
    /// <summary>The scene that the book gives this name.</summary>
    public Scene Scene(string name) =>
        Array.Find(Player.project.scenes, scene => NameOf(scene) == name)
        ?? throw new ArgumentException($"The book has no scene \"{name}\".");

    /// <summary>The node of that name: in the open popup, else in another scene that is shown, else anywhere.</summary>
    public Node Node(string name) =>
        Player
            .project.ChildrenEnumerator()
            .OfType<Node>()
            .Where(node => node.Name == name)
            .MaxBy(node => (node.scene == Player.GetCurrentPopup(), node.scene.Object.IsActive))
        ?? throw new ArgumentException($"The book has no node \"{name}\".");

    /// <summary>A component, or any other behaviour, of the node of that name.</summary>
    public T Get<T>(string nodeName)
        where T : class =>
        Node(nodeName).Object.Get<T>()
        ?? throw new ArgumentException($"\"{nodeName}\" has no {typeof(T).Name}.");

    /// <summary>What the player has made of a scene, node or action of the book.</summary>
    public T Find<T>(RecordBuilder record) => (T)Player.project.references[record.Id];

    /// <inheritdoc cref="Find{T}"/>
    public BaseAction Action(ActionBuilder record) => Find<BaseAction>(record);
}
