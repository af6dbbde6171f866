using Engine.UI;

namespace VudaZiduz.Tests;

/// <summary>A grown-up's hands and eyes on the shell's canvas. Controls go by the names of their objects.</summary>
static class Parent
{
    /// <summary>Long enough for one dialog to go and the next to come.</summary>
    const float PAUSE = 1;

    static SceneObject Canvas => SceneObject.Find("ShellCanvas")!;

    extension(TestApp app)
    {
        /// <summary>All the texts that can be read now.</summary>
        public List<string> Texts =>
            [.. Canvas.GetAllBelow<Label>().Where(label => label.Enabled).Select(label => label.Text)];

        public bool Shows(string name) => Canvas.Subtree().Any(each => each.Name == name);

        public void Tap(string name)
        {
            var control = Canvas.Subtree().Last(each => each.Name == name).Rect!;
            app.Click(control.Transform.TransformPoint(new(control.Area.Center, 0)).XY());
        }

        public void TapAndWait(string name)
        {
            app.Tap(name);
            app.Wait();
        }

        public void Wait() => app.Run(PAUSE);

        public void Fill(string field, string text)
        {
            app.Tap(field);
            app.Type(text);
        }

        public void Enter(int number)
        {
            foreach (var digit in $"{number}")
                app.Tap($"Key {digit}");
        }

        /// <summary>Reads the product off the parents gate, and enters it.</summary>
        public void PassGate()
        {
            var words = app.Texts.Single(text => text.Contains('×')).Split(' ');
            app.Enter(int.Parse(words[0]) * int.Parse(words[2]));
            app.Wait();
        }
    }
}
