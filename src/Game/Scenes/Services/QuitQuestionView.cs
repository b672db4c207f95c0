/*
 * Builds the quit question as one popup, with its buttons wired to a QuitQuestion component that
 * also receives the empty warning label to fill. The back key runs the same handler as "Keep
 * playing".
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The popup that comes before a quit would lose unsaved progress.</summary>
public static class QuitQuestionView
{
    private const float Width = 900;

    public static GameObject Build()
    {
        // Assigned by the out parameter of With at the end, after the handlers that capture it are
        // made. They read it only when they run.
        QuitQuestion question = null!;
        var window = Popup("Quit unsaved",
            Panel("Unsaved",
                Masthead("Quit without saving?", Width),
                Emblem(Theme.Crimson, Icon("Icons/Notice", 130)),
                Paragraph("", Width - 60).As(out Label warning),
                Row(PrimaryButton("Keep playing", () => question.OnKeepPlayingClick(), width: 380),
                    Button("Quit anyway", () => question.OnQuitAnywayClick(), width: 340))));
        var popup = window.OnBack(() => question.OnKeepPlayingClick()).Add(new PopUp());
        return Sheet("Quit question", window)
            .With(new QuitQuestion { popup = popup, warning = warning }, out question)
            .Ordered(DrawOrder.QuitQuestion);
    }
}
