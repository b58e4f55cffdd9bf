/*
 * Exercises a one-line text field through clicks, typed text and key presses, with real fonts so
 * that caret positions can be measured. The constructor builds the field with a text label and a
 * placeholder, and records each reported change and each end of editing in two lists. Typing
 * reaches the field only while it is focused, so most tests begin with Focus. They then compare
 * the text, the caret index and the two lists.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Tests.Text;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Tests.UI;

[Collection(FontCollection.NAME)]
public class InputFieldTests
{
    private readonly UiKit _kit = new();
    private readonly InputField _field;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly List<string> _changes = [];
    private readonly List<string> _ended = [];

    public InputFieldTests(FontFixture fonts)
    {
        _kit.Host.Engine.Fonts = fonts.Family;
        _field = _kit.Widget<InputField>("Password", new Vector2(0f, 200f), new Vector2(700f, 100f));
        _label = AddLabel("Text");
        _placeholder = AddLabel("Placeholder");
        _placeholder.Text = "Password";
        _field.TextComponent = _label;
        _field.Placeholder = _placeholder;
        _field.OnValueChanged.AddListener(_changes.Add);
        _field.OnEndEdit.AddListener(_ended.Add);
        _kit.Host.Step();
    }

    /// <summary>
    /// Labels fill the field and start at its left edge, which the caret test relies on when it
    /// compares the empty caret with the label's XMin.
    /// </summary>
    private Label AddLabel(string name)
    {
        var obj = _field.GameObject.CreateChild(name);
        obj.RectTransform.Stretch();
        var label = obj.AddComponent<Label>();
        label.Alignment = TextAlignment.MiddleLeft;
        label.Color = Color.Black;
        return label;
    }

    /// <summary>
    /// Focus goes through a real click, so it has no effect on a field that is not interactable.
    /// </summary>
    private void Focus() => _kit.Host.Click(_field.GameObject);

    [Fact]
    public void A_click_starts_editing_and_typed_text_goes_in_at_the_caret()
    {
        _kit.Host.Type("ignored");
        Assert.Equal("", _field.Text);

        Focus();
        Assert.True(_field.IsFocused);
        _kit.Host.Type("Сова");
        _kit.Host.Type(" 42");

        Assert.Equal("Сова 42", _field.Text);
        Assert.Equal("Сова 42", _label.Text);
        Assert.Equal(7, _field.CaretPosition);
        // Changes are reported once per typed piece with the whole text so far, not once per
        // character.
        Assert.Equal(["Сова", "Сова 42"], _changes);
        Assert.False(_placeholder.Enabled);
    }

    [Fact]
    public void Only_one_line_of_text_is_kept()
    {
        Focus();
        _kit.Host.Type("one\ntwo\tthree\r");
        // Text set from code passes the same filter as typed text, and replaces what was there.
        _field.Text = "four\nfive";

        Assert.Equal("fourfive", _field.Text);
        Assert.Equal(["onetwothree", "fourfive"], _changes);
    }

    [Fact]
    public void The_character_limit_stops_typing_and_cuts_a_longer_text()
    {
        _field.CharacterLimit = 5;
        Focus();
        // Typing that does not fit is cut, not refused: the first five characters go in.
        _kit.Host.Type("HELLOWORLD");
        Assert.Equal("HELLO", _field.Text);
        _kit.Host.Type("!");
        Assert.Equal("HELLO", _field.Text);

        _field.CharacterLimit = 3;
        Assert.Equal("HEL", _field.Text);
        // The caret stood at 5 and has to be pulled back to the new end, or it would point outside
        // the text.
        Assert.Equal(3, _field.CaretPosition);
        _field.Text = "ABCDEF";
        Assert.Equal("ABC", _field.Text);
        Assert.Throws<ArgumentOutOfRangeException>(() => _field.CharacterLimit = -1);
    }

    [Fact]
    public void Keys_move_the_caret_and_delete_around_it()
    {
        Focus();
        _kit.Host.Type("abcd");
        _kit.Host.PressKey(Key.Left);
        _kit.Host.PressKey(Key.Left);
        // Two steps left put the caret at 2, between b and c, so this removes b and leaves the
        // caret at 1.
        _kit.Host.PressKey(Key.Backspace);
        Assert.Equal(("acd", 1), (_field.Text, _field.CaretPosition));
        // Delete removes the character after the caret, here c, and the caret stays where it is.
        _kit.Host.PressKey(Key.Delete);
        Assert.Equal(("ad", 1), (_field.Text, _field.CaretPosition));
        _kit.Host.Type("X");
        Assert.Equal(("aXd", 2), (_field.Text, _field.CaretPosition));
        _kit.Host.PressKey(Key.Home);
        // At the very start there is nothing before the caret, so this changes nothing; Delete at
        // the end below is the same case.
        _kit.Host.PressKey(Key.Backspace);
        _kit.Host.Type(">");
        _kit.Host.PressKey(Key.End);
        _kit.Host.PressKey(Key.Delete);
        _kit.Host.Type("<");

        Assert.Equal(">aXd<", _field.Text);
        Assert.Equal(5, _field.CaretPosition);
    }

    [Fact]
    public void The_caret_stands_after_the_text_before_it_and_blinks_while_editing()
    {
        Assert.False(_field.IsCaretVisible);
        Focus();
        var atStart = _field.CaretX;
        // The trailing space matters: text measurement can easily drop it, and the caret would
        // then not move past it.
        _kit.Host.Type("WWW ");
        var afterText = _field.CaretX;
        _kit.Host.PressKey(Key.Left);
        var beforeSpace = _field.CaretX;

        // With no text the caret stands at the left edge of the label.
        Assert.Equal(_label.RectTransform.Rect.XMin, atStart, 1);
        Assert.True(afterText > beforeSpace && beforeSpace > atStart + 40f, $"{atStart} {beforeSpace} {afterText}");
        Assert.True(_field.IsCaretVisible);
        // The caret is hidden 0.6 s after the last key and back at 1.1 s, so the waits fall inside
        // the blink phases and not on their borders.
        _kit.Wait(0.6f);
        Assert.False(_field.IsCaretVisible);
        _kit.Wait(0.5f);
        Assert.True(_field.IsCaretVisible);
        // An edit shows it again at once.
        _kit.Wait(0.5f);
        _kit.Host.Type("x");
        Assert.True(_field.IsCaretVisible);
    }

    /// <summary>
    /// Both keys keep the text; Escape does not restore what was there before editing.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Enter_or_escape_ends_editing_with_the_text(Key key)
    {
        Focus();
        _kit.Host.Type("MAGPIE");
        _kit.Host.PressKey(key);
        _kit.Host.Type("more");

        Assert.False(_field.IsFocused);
        Assert.False(_field.IsCaretVisible);
        Assert.Equal(["MAGPIE"], _ended);
        Assert.Equal("MAGPIE", _field.Text);
    }

    [Fact]
    public void A_press_anywhere_else_ends_editing_once()
    {
        Focus();
        _kit.Host.Type("abc");
        _kit.Host.Click(new Vector2(0f, -600f));
        // The second click finds the field already unfocused and must not report another end.
        _kit.Host.Click(new Vector2(0f, -600f));

        Assert.False(_field.IsFocused);
        Assert.Equal(["abc"], _ended);
        // Clicking the field again edits on from the end.
        Focus();
        _kit.Host.Type("d");
        Assert.Equal("abcd", _field.Text);
    }

    [Fact]
    public void A_field_that_cannot_be_used_does_not_start_editing_and_stops_when_switched_off()
    {
        _field.Interactable = false;
        Focus();
        Assert.False(_field.IsFocused);

        _field.Interactable = true;
        Focus();
        _field.Interactable = false;
        // Switching the field off takes effect on its next frame, so one is stepped before
        // checking.
        _kit.Host.Step();
        Assert.False(_field.IsFocused);
        // The refused click never began an edit, so only the interrupted one is reported.
        Assert.Single(_ended);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_text_is_empty()
    {
        Assert.True(_placeholder.Enabled);
        _field.Text = "x";
        Assert.False(_placeholder.Enabled);
        // Setting text silently skips the change listeners but still has to refresh the
        // placeholder.
        _field.SetTextWithoutNotify("");
        Assert.True(_placeholder.Enabled);
        Assert.Equal(["x"], _changes);
    }
}
