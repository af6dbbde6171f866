using Pathfinding;
using VavaVerevu.Components;
using Kind = VavaVerevu.Components.MazeComponent.Type;

namespace VavaVerevu.Popups;

public sealed partial class Maze
{
    const int MAX_CELLS = 256 * 256;

    GridAStar<AStarNode, MazeComponent>? astar;

    /// <summary>Sets up a new board, before the scene is activated and its entities spawn.</summary>
    /// <param name="objects">
    /// Lists of cell numbers, counted along the rows from the bottom left: under "way" the corridors, under "in" and
    /// "out" the heroes' starts and goals, and under a node's id the cells of that entity.
    /// </param>
    public void Create(
        Scene scene,
        Texture? picture,
        int columns,
        int rows,
        DataTable? objects,
        bool joystickControl,
        Action onComplete
    )
    {
        GameData.RequireGrid(columns, rows, MAX_CELLS);
        (this.scene, this.columns, this.rows, this.onComplete) = (scene, columns, rows, onComplete);
        won = false;
        image.Texture = picture;
        mask.Enabled = picture.Exists();
        image.Object.SetActive(picture.Exists());

        var grid = new AStarNode[columns, rows];
        for (var cell = 0; cell < grid.Length; cell++)
            grid[cell % columns, cell / columns] = new(cell % columns, cell / columns);
        astar = new(grid);

        entities = [.. scene.ChildrenEnumerator().Select(node => node.mazeComponent).OfType<MazeComponent>()];
        foreach (var entity in entities)
            (entity.maze, entity.joystickControl) = (this, joystickControl);
        heroComponent = entities.Find(entity => entity.type == Kind.Hero);

        foreach (var (key, value) in objects ?? [])
        {
            if (GameData.CellNumbers(value) is { } numbers)
                HandOut(key, Array.FindAll(numbers, number => number >= 0 && number < grid.Length));
        }
    }

    /// <summary>
    /// The shortest way over the walker's own cells, with both ends; empty when there is none. Valid until the next
    /// search.
    /// </summary>
    public ReadOnlySpan<AStarNode> FindPath(MazeComponent walker, Vector2 to)
    {
        var (column, row) = ((int)walker.column, (int)walker.row);
        return astar is not null && Contains(column, row) && Contains((int)to.X, (int)to.Y)
            ? astar.Search(column, row, (int)to.X, (int)to.Y, walker)
            : [];
    }

    void HandOut(DataValue key, int[] numbers)
    {
        var cells = Array.ConvertAll(numbers, number => (number % columns, number / columns));
        switch (key)
        {
            case "way":
                var way = WalkMap(numbers);
                foreach (var walker in entities.Where(entity => entity.type is Kind.Hero or Kind.Trail))
                    walker.map = way;
                break;

            case "in":
                foreach (var hero in entities.Where(entity => entity.type == Kind.Hero))
                    hero.spawnPoints = cells;
                break;

            case "out":
                foreach (var hero in entities.Where(entity => entity.type == Kind.Hero))
                    hero.winPoints = cells;
                break;

            case int id when scene.project.Find<Node>(id)?.mazeComponent is { type: not Kind.Hero } entity:
                (entity.maze, entity.spawnPoints) = (this, cells);
                if (entity.type != Kind.Trail)
                    entity.map = WalkMap(numbers);
                break;
        }
    }

    bool[] WalkMap(int[] numbers)
    {
        var map = new bool[columns * rows];
        foreach (var number in numbers)
            map[number] = true;
        return map;
    }

    /// <summary>One cell as the path finder sees it: open to those whose map has it.</summary>
    public sealed record AStarNode(int Column, int Row) : IPathNode<MazeComponent>
    {
        public float IsWalkable(MazeComponent entity) => entity.IsCellEmpty(Column, Row) ? 1 : 0;

        public bool CanPassDiagonally(MazeComponent entity) => false;
    }
}
