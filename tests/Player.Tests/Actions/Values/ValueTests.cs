namespace VavaVerevu.Tests;

public sealed class ValueTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public ValueTests()
    {
        page = book.Page("Page");
        book.Page("Other");
    }

    [Theory]
    [InlineData("Variable", "x.Conclusion x.Set=2d x.Set=(1,1,1) x.On=9", "Start Value=1.5f Start Value=2f")]
    [InlineData("Variable", "x.SetAndConclusion x.SetAndConclusion='no'", "Start Value=1.5f")]
    [InlineData("VectorVariable", "x.SetAndConclusion=4f", "Start Vector=(1,2,3) X=1f Y=2f Z=3f")]
    [InlineData(
        "VectorVariable",
        "x.Set=(7,8,9) x.Y=0 x.Z='no' x.Conclusion",
        "Start Vector=(7,0,9) X=7f Y=0f Z=9f"
    )]
    [InlineData("MathAdd", "x.Start x.Conclusion=5", "Start Value=8f")]
    [InlineData("MathSub", "x.SetA=1 x.SetB='no' x.Conclusion", "Value=-1f")]
    [InlineData("MathMul", "x.SetB=0.5f x.Conclusion", "Value=3f")]
    [InlineData(
        "MathDiv",
        "x.Conclusion x.SetB=0 x.Conclusion x.SetB=NaNf x.Conclusion",
        "Value=3f Value=0f Value=0f"
    )]
    [InlineData(
        "MathRandom",
        "x.SetA=2 x.Conclusion x.SetA=2.5f x.SetB=2.1f x.Conclusion",
        "Value=2d Value=3d"
    )]
    [InlineData("MathDistance", "x.SetA=(3,4,1) x.SetB=(0,0,1) x.SetB=7 x.Conclusion", "Value=5f")]
    [InlineData("EqualVariable", "x.Conclusion x.SetA=2.0005f x.Conclusion", "NOT_EQUAL GREAT EQUAL")]
    [InlineData("EqualVariable", "x.ResetA x.Conclusion x.ResetB=1 x.Conclusion", "NOT_EQUAL LESS EQUAL")]
    [InlineData("EqualVariable", "x.SetA=NaNf x.Conclusion", "NOT_EQUAL LESS")]
    [InlineData("Distributor", "x.Start x.Conclusion", "Start Value=2 Start Value=2 Index_2=2")]
    [InlineData(
        "Distributor",
        "x.Set=3.5f x.On x.SetAndConclusion=-1",
        "Start Value=4 Start Value=-1 Index_-1=-1"
    )]
    [InlineData("SetObjectAttribute", "x.Start=7 x.Set='no' x.Set=7", "Start Value=2 Start Value=7")]
    [InlineData("Counter", "x.On=3 x.Decrement x.Reset", "Start Complete Complete Reset")]
    [InlineData("ForWhile", "x.Conclusion", "Start Value=2f Value=3.5f Value=5f")]
    [InlineData("ForWhile", "x.Break x.From=0 x.To=2 x.Step=1 x.Start", "Start Value=0f Value=1f")]
    [InlineData("ForWhile", "x.From=2 x.Start", "Start")]
    [InlineData("ForWhile", "x.Step=0 x.On x.Step=-1 x.On", "Start Value=2f Start Value=2f")]
    [InlineData("ForWhile", "x.Step=1e-9f x.On x.Step=NaNf x.On", "Start Value=2f Start Value=2f")]
    public void An_action_answers_its_in_points_and_does_the_same_on_the_next_visit(
        string type,
        string steps,
        string exits
    )
    {
        page.Action(
                type,
                new
                {
                    name = "x",
                    floatValue = 1.5,
                    floatValueA = 6,
                    floatValueB = 2,
                    value = 2.7,
                }
            )
            .With("target_vector", new Vector3(1, 2, 3));
        using var app = TestApp.Open(book);
        var untouched = app.Play("x.Start x.Conclusion");

        Assert.Equal(exits, app.Play(steps).Replace("x.", ""));
        if (type != "MathRandom")
            Assert.Equal(untouched, app.Play("goto:Other goto:Page x.Start x.Conclusion"));
    }

    [Fact]
    public void A_loop_is_broken_from_its_body()
    {
        var loop = page.Action(
            "ForWhile",
            new
            {
                name = "loop",
                floatValueB = 3,
                floatValue = 1,
            }
        );
        loop.On("Value", page.Action("Distributor").On("Index_1", loop, "Break"), "SetAndConclusion");

        Assert.Equal("loop.Start loop.Value=0f loop.Value=1f", book.Play("loop.Start"));
    }

    [Theory]
    [InlineData(1_000_000, 0)]
    [InlineData(float.PositiveInfinity, 1)]
    public void A_loop_is_cut_off_after_a_million_values(float end, int complaints)
    {
        var counter = page.Action("Counter");
        page.Action("ForWhile", new { floatValueB = end, floatValue = 1 }).AutoStart().On("Value", counter);
        using var app = TestApp.Open(book);

        Assert.Equal(1_000_000, app.Find<VavaVerevu.Actions.CounterAction>(counter).Value);
        Assert.Equal(complaints, app.TakeLog().Count);
    }

    [Fact]
    public void An_indexator_reports_the_first_node_with_the_attribute_which_outlasts_the_visit()
    {
        var shelf = page.Node("shelf", x: 10).With("scale", new Vector3(2));
        var ball = shelf
            .Node("ball", 1, 2)
            .With(new { scale = new Vector3(3, 3, 1), rotation = new Vector3(0, 0, -90) });
        var drum = page.Node("drum");
        page.Action("SetObjectAttribute", new { name = "mark", value = 2 }).Targets(ball, drum);
        page.Action("Indexator").Named("i").Targets(shelf, ball, drum);
        using var app = TestApp.Open(book);

        Assert.Equal("i.Start mark.Start mark.Value=2 i.Start", app.Play("i.Start mark.Start i.Set=5"));
        Assert.Equal(
            "i.Start i.Object=@ball i.Position=(12,4,0) i.LocalPosition=(1,2,0) i.Rotation=(0,0,270) "
                + "i.Scale=(3,3,1) i.LocalScale=(3,3,1)",
            app.Play("i.Set=@drum")
        );
        Assert.Equal("i.Start", app.Play("goto:Other goto:Page i.Set='no'"));
        Assert.Contains("i.Object=@ball", app.Play("i.Set=2.5f"));
    }
}
