/*
 * Fills a scene with script actions that are driven by one repeating timer. The timer fires a
 * float variable and a vector variable, whose values flow on into the actions that the local
 * function Ticked creates and connects. Several chains end in the same few actions, a move of the
 * toy and a counter, so rewiring one of those affects many chains at once. The web links hang on a
 * tap instead of the timer.
 */
namespace Robustness.Tests;

// Flow, values and requests to the host.
static partial class SeedBooks
{
    static void AddScript(SceneBuilder page)
    {
        var toy = page.Node("toy").Sprite(PICTURE, 6, 6);
        var clock = page.Action("Timer", new { time = 0.3 }).AutoStart();
        var number = page.Action("Variable", new { floatValue = 2.0 });
        var vector = page.Action("VectorVariable", new { target_vector = Vector3.One });
        var counter = page.Action("Counter", new { value = 1 });
        var move = page.Action("Transform", new { time = 0.2, transform_type = "position" }).Targets(toy);
        // The last connection leads from the timer back to itself, which is what makes the 0.3
        // ticks repeat. Both variables are connected before anything that Ticked adds, so they
        // come first among the timer's connections.
        clock.On("Complete", number, "Conclusion").On("Complete", vector, "Conclusion").On("Complete", clock);
        vector.On("Vector", move, "ReplaceTargetVector");

        // At each tick the action is handed the number at the first in points, and then called at the others.
        ActionBuilder Ticked(string type, object? keys = null, string valued = "Set", string plain = "Start")
        {
            var action = page.Action(type, toy, keys).Targets(toy);
            // With "SetA" and "Conclusion" the number is connected to SetA and the timer to
            // Conclusion; with the defaults they are Set and Start.
            foreach (var inPoint in Words(valued))
                number.On("Value", action, inPoint);
            foreach (var inPoint in Words(plain))
                clock.On("Complete", action, inPoint);
            return action;
        }

        var operands = new
        {
            floatValueA = 1.0,
            floatValueB = 4.0,
            floatValue = 1.0,
        };
        var distributor = Ticked("Distributor", new { value = 1 }, "SetAndConclusion");
        // One action is made for each of the six names, with the same operands. Each result goes
        // to the move's time and to the vector's X, so calculated numbers also reach the toy.
        foreach (var type in Words("MathAdd MathSub MathMul MathDiv MathRandom EqualVariable"))
            Ticked(type, operands, "SetA", "Conclusion").On("Value", move, "Time").On("Value", vector, "X");
        vector.On("Vector", Ticked("MathDistance", plain: "Conclusion"), "SetB");
        // The loop passes its values to the distributor's Set, so the distributor has to be built
        // before it.
        Ticked("ForWhile", operands, "From", "Conclusion")
            .On("Value", counter)
            .On("Value", distributor, "Set");
        Ticked("Indexator", new { value = 0 })
            .On("Object", move, "ReplaceObject")
            .On("Position", vector, "Set");
        Ticked("SetObjectAttribute", new { value = 3 });
        // The condition looks at the shared counter, which other chains here raise and lower, and
        // sends it to Reset once it exceeds 3.
        Ticked(
                "Condition",
                new
                {
                    property = "counter",
                    counter,
                    int_value = 3,
                }
            )
            .On("Greater", counter, "Reset");
        Ticked(
                "Condition",
                new
                {
                    property = "position",
                    vector_value = Vector3.One,
                    radius = 1.0,
                }
            )
            .On("Not_Equal", move);
        Ticked("Sequence", new { loop = true }, "On")
            .On("Sequence", move)
            .On("Sequence", counter, "Decrement");
        Ticked("Random", new { unique = true }, "On").On("Random", move).On("Random", counter);
        Ticked("Tunnel", valued: "On").On("Complete", move, "Stop");
        Ticked("Sender", new { dispatcher = page.Action("Dispatcher").AutoStart().On("Out", move) }, "In");
        Ticked("Group").Action("Timer", new { time = 0.1 }).AutoStart();
        Ticked("Scenario").Action("Timer", new { time = 0.1 }).AutoStart();
        Ticked("InteractionSequence", new { sequence_actions = Data.List(clock, move), unordered = false });
        var component = Ticked("Component", new { stop_on_complete = true });
        component.Action("ComponentIn").On("Start", component.Action("ComponentOut"), "Complete");

        var url = "https://example.org";
        // The second link follows the first, so one tap on the toy goes through both kinds of
        // request.
        page.Action("TapTween", toy)
            .AutoStart()
            .Then(page.Action("Url", new { url }))
            .Then(page.Action("CrossPlatformUrl", new { android_url = url, ios_url = url }));
        Ticked(
            "AnalyticEvent",
            new { eventName = "tick", @params = Data.List(new { key = "a", value = "b" }) }
        );
        Ticked("PlayerBind", new { bindType = "GetUserID", text = "id" });
        Ticked("SaveState", new { text = "seen" }, plain: "Check").On("Valid", counter);
    }
}
