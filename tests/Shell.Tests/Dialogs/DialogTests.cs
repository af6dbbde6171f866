/*
 * Drives the shell's dialogs as a reader would: the parents gate, the info panel, the feedback and
 * review forms and the two rating questions. xUnit builds a new instance for a test case, so the
 * constructor opens a fresh app and Dispose closes it. A test shows a dialog through the shell or
 * its host, taps controls by object name with the helpers in Parent, and reads back labels, the
 * clipboard, opened addresses and callbacks. Dialogs take time to come and go, so a step that
 * needs the next one must wait first.
 */
using Engine.UI;
using static VavaVerevu.PlayerStoreBinding;

namespace VudaZiduz.Tests;

public sealed class DialogTests : IDisposable
{
    readonly Installation installed = new();
    readonly TestApp app;

    public DialogTests() =>
        app = installed.Open(
            new()
            {
                RateUrl = "https://store.example",
                PrivacyHost = "makers.example",
                Debug = true,
            }
        );

    ParentsGatePopup Gate => app.Shell.parentsGatePopup;

    public void Dispose()
    {
        // The app goes first, since it runs on the folders that the installation gives up next.
        app.Dispose();
        installed.Dispose();
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(400, 900)]
    public void The_info_panel_lies_behind_the_gate_and_works_in_any_window(int width, int height)
    {
        app.Host.ShowInfo(key: null, _ => Assert.Fail("The book is never answered."));
        app.Wait();
        // The window changes while the gate is already up. Tap works out a control's place at the
        // moment of the tap, so the steps below fail if the layout does not follow the new size.
        Screen.Resize(width, height);
        app.Step();
        Assert.False(app.Shows(nameof(InfoPopup)));

        app.PassGate();
        Assert.Contains("1.0.0 (108)", app.Texts);
        app.Tap("Copy");
        app.Tap("Rate");
        app.Tap("Privacy");
        // The copy carries the prefix "UserID: ", while the panel shows the bare ID. Single also
        // demands that just one readable text begins with "zq@".
        Assert.Equal("UserID: " + app.Texts.Single(text => text.StartsWith("zq@")), app.Device.Clipboard);
        Assert.Equal(
            ["https://store.example", "https://makers.example/policy_ru.php"],
            app.Device.OpenedUrls
        );
        app.TapAndWait("Close");
        Assert.False(app.Shows(nameof(InfoPopup)));
    }

    [Fact]
    public void A_book_gets_its_bind_values_and_only_web_and_mail_links()
    {
        List<string?> answers = [];
        foreach (
            var type in (BindType[])
                [BindType.CopyUserID, BindType.GetUserID, BindType.GetPlayerVersion, BindType.Custom]
        )
            app.Host.GetBindingValue("key", type, answers.Add, fallback: null);
        // Answers stand in the order of the requests. CopyUserID answers null but fills the
        // clipboard, GetUserID then answers the very text that lies there, and Custom without a
        // fallback gives null.
        Assert.Equal([null, app.Device.Clipboard, "1.0.0 (108)", null], answers);

        app.Host.OpenURL(" mailto:owl@example.org ");
        app.Host.OpenURL("file:///etc/passwd");
        // A null address opens nothing but still calls its callback, which is how the second page
        // gets its turn. Blanks and line ends around an address are cut off before it is opened.
        app.Host.OpenSocialPage(
            url: null,
            () => app.Host.OpenSocialPage("https://owls.example\n", onComplete: null)
        );
        Assert.Equal(["mailto:owl@example.org", "https://owls.example"], app.Device.OpenedUrls);
        Assert.Contains(app.Complaints, line => line.Contains("file:///etc/passwd"));
    }

    [Fact]
    public void A_wrong_answer_clears_the_entry_and_a_closed_gate_fails_once()
    {
        var calls = "";
        Gate.Show(() => calls += "passed ", () => calls += "failed ");
        app.Wait();

        app.Enter(7);
        // One digit is not judged yet and stays in the coloured part of the text, which must end
        // in it.
        Assert.EndsWith(">7</color>", Gate.text.Text);
        app.Tap("Erase");
        // The second Erase meets an empty entry and must leave it empty.
        app.Tap("Erase");
        Assert.EndsWith("></color>", Gate.text.Text);
        // 77 splits only into 7 × 11 or 1 × 77, so it is wrong for two one-digit factors. The
        // second digit brings the judgement, and the entry is empty again.
        app.Enter(77);
        Assert.EndsWith("></color>", Gate.text.Text);

        app.TapAndWait("Close");
        // The gate is already closed, so this Hide must not call back. Closing by hand has
        // reported "failed " once, and nothing may follow it.
        Gate.Hide(() => calls += "hidden ");
        app.Wait();
        Assert.Equal("failed ", calls);
    }

    [Fact]
    public void A_gate_of_digits_judges_only_after_the_third()
    {
        var passed = false;
        (Gate.inputType, Gate.text1) = (ParentsGateType.Numeric, Gate.text.Rect.Child("Digits").Add<Label>());
        Gate.Show(() => passed = true);
        app.Wait();

        // The digits to copy are shown as "4, 7, 2", which becomes 472. Division by 10 gives the
        // first two digits, 47, and the remainder gives the last, 2. This counts on a first digit
        // other than 0, which int.Parse would drop.
        var wanted = int.Parse(Gate.text1.Text.Replace(", ", ""));
        app.Enter(wanted / 10);
        Assert.Equal($"{wanted / 10}", Gate.text.Text);
        app.Enter(wanted % 10);
        app.Wait();
        Assert.True(passed);
    }

    [Fact]
    public void Answer_buttons_all_differ_even_when_there_are_more_than_numbers_to_offer()
    {
        var row = Gate.text.Rect.Child("Answers").At(Anchor.Center, new(1000, 100)).Row();
        Gate.inputType = ParentsGateType.Addition;
        // Twenty buttons compete for the fifteen numbers from 11 to 25, so five must go without
        // one.
        Gate.answers = [.. Enumerable.Range(0, 20).Select(AddAnswer)];
        var passed = false;
        Gate.Show(() => passed = true);
        app.Wait();

        // 25 serves as the wrong answer, which holds as long as the second addend is not 15. The
        // labels are read again after this tap, so the check covers what is on offer after a
        // mistake.
        app.TapAndWait(row.Object.GetAllBelow<Label>().Single(label => label.Text == "25").Name);
        var offered = row.Object.GetAllBelow<Label>();
        Assert.Equal(Enumerable.Range(11, 15), offered.Select(label => int.Parse(label.Text)).Order());
        Assert.False(passed);

        // The third word of the sum is the second addend: "10 + 7" gives 10 + 7 = 17, and the
        // button labelled 17 must pass.
        var sum = 10 + int.Parse(Gate.text.Text.Split(' ')[2]);
        app.TapAndWait(offered.Single(label => label.Text == $"{sum}").Name);
        Assert.True(passed);

        // Label and button share one object, so a label's Name is also the name to tap.
        Button AddAnswer(int place) =>
            row.Child($"Answer {place}").Sized(50, 100).Add<Label>().Rect.AddButton(onClick: null);
    }

    /// <summary>
    /// The callback gets the first answer only when the second question is answered Yes: "No Yes"
    /// gives false, "Yes No" gives null. Closing the first question ends the talk, so one tap is
    /// enough and the log has Close on both sides.
    /// </summary>
    [Theory]
    [InlineData("Yes Yes", """{"True":"True"}""", true)]
    [InlineData("No Yes", """{"False":"True"}""", false)]
    [InlineData("Yes No", """{"True":"False"}""", null)]
    [InlineData("No Close", """{"False":"Close"}""", null)]
    [InlineData("Close", """{"Close":"Close"}""", null)]
    public void The_two_questions_report_both_answers(string taps, string reported, bool? expected)
    {
        bool? answer = null;
        DialogBuilder.YesNoRating(app.Shell).Show(likesApp => answer = likesApp);
        app.Wait();
        // Empties the log, so that Single below sees nothing but what the answers write.
        app.TakeLog();
        foreach (var button in taps.Split(' '))
            app.TapAndWait(button);

        Assert.Equal($"rate_poup_answers{reported}\n", Assert.Single(app.TakeLog()).Replace(" ", ""));
        Assert.Equal(expected, answer);
        Assert.Empty(BasePopup.showingPopups);
    }

    [Fact]
    public void The_feedback_form_frames_what_is_missing_and_then_hands_over_the_rest()
    {
        var calls = "";
        var form = DialogBuilder.Feedback(app.Shell);
        // The first callback runs once nothing is missing. The failed Send must keep the message,
        // because the test does not type it again, and the final text shows that neither that Send
        // nor the good one called "closed".
        form.Show(
            "",
            "Пишите",
            (name, email, message) => calls += $"{name} {email} {message}",
            () => calls += "closed"
        );
        app.Wait();
        app.Fill("Message", "Привет");
        app.TapAndWait("Send");
        Assert.Equal(
            (true, true, false),
            (form.nameBorder.IsActive, form.emailBorder.IsActive, form.messageBorder.IsActive)
        );

        app.Fill("Name", "Оля");
        app.Fill("Email", "olya@example.org");
        app.TapAndWait("Send");
        Assert.Equal("Оля olya@example.org Привет", calls);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Dialogs_sound_at_the_readers_volume(float volume, bool heard)
    {
        app.Shell.preferences.SoundFXVolume = volume;
        app.Shell.reviewPopup.Show();
        Assert.Equal(heard, app.Listen(seconds: 1).Peak > 0);
        app.Tap("Send");
        // Sending the empty form asks for name and e-mail. That must be heard at volume 1 and be
        // silent at 0, just as the opening was.
        Assert.Equal(heard, app.Listen(seconds: 0.2f).Peak > 0);
        Assert.Contains("Введите ваше имя", app.Texts);
        Assert.Contains("Введите e-mail", app.Texts);
    }
}
