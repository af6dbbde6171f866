/*
 * Checks that the reader survives damaged books, wild input and being killed while it saves. The
 * first tests open the seed books themselves and make sure that they cover the exported types; the
 * trials then go through Pass, which runs a number of one kind and turns the failures into a
 * message with the command to repeat them. The kill test works with child processes that share one
 * folder.
 */
using VavaVerevu.Actions;
using VavaVerevu.Components;
using VavaVerevu.Popups;
using Xunit.Abstractions;

namespace Robustness.Tests;

/// <summary>Seeded rough handling. <see cref="Effort"/> says how much of it; a failure says how to repeat it.</summary>
public sealed class RobustnessTests(ITestOutputHelper output)
{
    [Fact]
    public void The_seed_books_are_sound_and_use_every_component_action_and_game()
    {
        // The set starts with every concrete exported action, component and popup, and each opened
        // book strikes off what it contains. A new type therefore fails this test until a seed
        // uses it.
        var unused = typeof(BaseAction)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract)
            .Where(type =>
                Array.Exists(
                    [typeof(BaseAction), typeof(BaseComponent), typeof(BasePopup)],
                    type.IsAssignableTo
                )
            )
            .ToHashSet();

        foreach (var book in SeedBooks.All.Values)
        {
            using var app = TestApp.Open(book());
            foreach (var scene in app.Player.project.scenes)
            {
                unused.ExceptWith(scene.allSceneActions.Select(action => action.GetType()));
                unused.ExceptWith(
                    scene.Object.GetAllBelow<object>(includeInactive: true).Select(part => part.GetType())
                );
            }
            Reading.VisitAll(app, app.Player.project.scenes, new(1));
            Assert.Empty(app.Complaints);
        }

        Assert.Empty(unused);
    }

    [Fact]
    public void Any_component_may_lie_on_a_scene_where_it_has_no_node()
    {
        var all = SeedBooks.All.Values.SelectMany(seed => ComponentsBelow(seed().Record["scenes"]));
        // Sets of components with the same JSON text are tried once. There is no check of
        // complaints here: opening and visiting must merely get through without an exception.
        foreach (var components in all.DistinctBy(JSON.JsonEncode))
        {
            var book = SeedBooks.Begin();
            book.Page("Page").Record["components"] = book.Hud().Record["components"] = components;
            using var app = TestApp.Open(book);
            Reading.VisitAll(app, app.Player.project.scenes, new(1));
        }

        // Goes down through the nodes first and then adds the record's own components. A record
        // without nodes gives an empty list, which ends the recursion, and OfType drops records
        // without components.
        static IEnumerable<DataTable> ComponentsBelow(DataValue? records) =>
            (records as DataList ?? [])
                .Cast<DataTable>()
                .SelectMany(record => ComponentsBelow(record["nodes"]).Append(record["components"]))
                .OfType<DataTable>();
    }

    [Fact]
    public void A_damaged_book_is_refused_or_plays() => Pass(Trial.MUTANT, Effort.Mutants);

    [Fact]
    public void Whatever_a_toddler_does_the_reader_can_go_on() => Pass(Trial.TODDLER, Effort.Toddlers);

    [Fact]
    public void Whatever_a_toddler_does_can_be_drawn() => Pass(Trial.DRAWN_TODDLER, Effort.DrawnToddlers);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_every_store_old_or_new()
    {
        using var home = new TempFolder();
        using var world = new TestWorld(new() { Home = home });
        var random = new Random(1);

        for (var kill = 0; kill < Effort.Kills; kill++)
        {
            var saved = Saver.StartAndKill(home, random);
            // The kill may fall before or after a store is written in the next round: if 7 rounds
            // were saved, each store may hold 7 or 8, independently of the others.
            foreach (var store in Saver.Stores)
                Assert.InRange(Saver.RoundOf(store), saved, saved + 1);
        }

        // Leftover drafts are counted for the report and are no failure; they show how many kills
        // struck during a write.
        var drafts = Directory.GetFiles(home.Path, "*.tmp", SearchOption.AllDirectories);
        output.WriteLine($"{Effort.Kills} kills, {drafts.Length} of them in the middle of a file");
    }

    void Pass(string kind, int count)
    {
        var outcomes = TrialRunner.Run(kind, count);
        foreach (var (outcome, times) in outcomes.Where(each => each.Passed).CountBy(each => each.Text))
            output.WriteLine($"{times} × {outcome}");

        // All failures are gathered before the assertion, so one run names every number to repeat.
        var failures = outcomes.FindAll(each => !each.Passed);
        Assert.True(
            failures is [],
            $"{failures.Count} of {count} failed. To repeat one: dotnet run --project tests/Robustness.Tests -- {kind} NUMBER\n"
                + string.Join('\n', failures.Select(each => $"{kind} {each.Number}: {each.Text}"))
        );
    }
}
