/*
 * Edits a line of text while holding the Ui's focus and mirrors it in the label. A click takes the
 * focus, the Ui then passes input to Read, and a change of text or focus redraws the label.
 */
namespace Quorlix.Engine;

/// <summary>One line that the player can type into after clicking it. Enter, Escape or a click elsewhere ends the typing.</summary>
public sealed class TextField(Label label) : Control
{
    const string Caret = "|";

    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = label.Text;

    public int MostCharacters { get; init; } = 16;

    public Predicate<char> Accepts { get; init; } = character => !char.IsControl(character);

    protected override void Hidden()
    {
        if (Game.Ui.Focus == this)
            Game.Ui.Focus = null;
    }

    protected internal override void Clicked() => Game.Ui.Focus = this;

    internal void Redraw() => label.Text = Game.Ui.Focus == this ? Text + Caret : Text;

    internal void Read(Input input)
    {
        foreach (var character in input.Typed)
        {
            // The limit binds typing only: at 16 characters a 17th is dropped, but text set by
            // code is not cut.
            if (Text.Length < MostCharacters && Accepts(character))
                Text += character;
        }

        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
            Game.Ui.Focus = null;
    }
}
