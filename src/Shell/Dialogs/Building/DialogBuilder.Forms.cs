/*
 * Lays out the two tall forms in which a reader writes a message. Review and Feedback both start
 * from Create, stack the same name, e-mail and message fields through AddField and end with a send
 * button. They differ in how a field can be marked as wrong: Review pairs each field with a line
 * of text below it, Feedback with a red frame around it. The markers are built inactive, and
 * showing them is left to the dialogs.
 */
using Engine.UI;

namespace VudaZiduz;

public static partial class DialogBuilder
{
    const string NAME_HINT = "Ваше имя";
    const string EMAIL_HINT = "E-mail";
    const string MESSAGE_HINT = "Сообщение";
    const string SEND = "Отправить";

    const float FIELD_HEIGHT = 110;
    const float INTRODUCTION_HEIGHT = 140;
    const float FRAME_THICKNESS = 7;

    /// <summary>The room below a field for its error, besides the gap between two lines.</summary>
    const float ERROR_ROOM = 42;
    /// <summary>
    /// This is 12 more than ERROR_ROOM, so an error's label reaches 12 units into the gap before
    /// the next line.
    /// </summary>
    const float ERROR_HEIGHT = 54;

    public static ReviewPopup Review(SingleStore shell)
    {
        var (form, sheet) = Create<ReviewPopup>(shell, "Ваш отзыв", isTall: true);
        // The close button takes the parameterless Hide, which reports the closing as an event;
        // SendClick uses the other overload and so does not.
        sheet.AddCloseButton(form.Hide);
        sheet
            .Line("Introduction", INTRODUCTION_HEIGHT)
            .AddText("Расскажите, что нам стоит улучшить. Нам это очень важно!");
        form.nameInput = WithErrorLine(AddField(sheet, "Name", NAME_HINT));
        form.emailInput = WithErrorLine(AddField(sheet, "Email", EMAIL_HINT));
        form.messageInput = WithErrorLine(AddField(sheet, "Message", MESSAGE_HINT, multiLine: true));
        sheet.AddButton("Send", SEND, form.SendClick);
        return form;
    }

    public static AlertFeedbackPopup Feedback(SingleStore shell)
    {
        var (form, sheet) = Create<AlertFeedbackPopup>(shell, "Напишите нам", isTall: true);
        sheet.AddCloseButton(form.Hide);
        form.title = sheet.Title;
        form.description = sheet
            .Line("Description", INTRODUCTION_HEIGHT)
            .AddText("Есть вопрос или пожелание? Мы будем рады вашему письму.");
        // The inner assignment hands the field to the form before the frame is built around it.
        form.nameBorder = AddFrame(form.nameField = AddField(sheet, "Name", NAME_HINT));
        form.emailBorder = AddFrame(form.emailField = AddField(sheet, "Email", EMAIL_HINT));
        form.messageBorder = AddFrame(
            form.messageField = AddField(sheet, "Message", MESSAGE_HINT, multiLine: true)
        );
        sheet.AddButton("Send", SEND, form.OnSend);
        return form;
    }

    /// <summary>
    /// A field of one line gets 110 + 42 = 152 units, and the bottom margin takes the 42 back for
    /// the error. The message field passes no height of its own but keeps the same margin.
    /// </summary>
    static InputField AddField(Sheet sheet, string name, string hint, bool multiLine = false) =>
        sheet
            .Line("Field", multiLine ? null : FIELD_HEIGHT + ERROR_ROOM)
            .Child(name)
            .Stretch(new(0, 0, 0, ERROR_ROOM))
            .AddInputField(hint, Palette.Controls, multiLine);

    static InputView WithErrorLine(InputField field)
    {
        // Both anchors lie on the field's bottom edge, so the negative margin makes the label hang
        // 54 units below it.
        var below = new Margins(Palette.Controls.Inset, 0, 0, -ERROR_HEIGHT);
        var error = field
            .Rect.Child("Error", active: false)
            .Stretch(Anchor.BottomLeft, Anchor.BottomRight, below)
            .AddLabel("", size: 38, Palette.Red, TextAnchor.MiddleLeft, FontStyle.Bold);
        return field.Rect.Add(new InputView { input = field, errorText = error });
    }

    static SceneObject AddFrame(InputField field) =>
        field
            .Rect.Child("Border", active: false)
            .Stretch()
            .AddImage(Palette.Red, Sprites.Outline(Palette.Controls.Radius, FRAME_THICKNESS))
            .Object;
}
