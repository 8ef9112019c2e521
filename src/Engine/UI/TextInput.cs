/*
 * Holds the text of an input field, mirrors it into a text part and toggles a placeholder.
 * Selection sets the focus, and typed text and edit keys count only while focused. Every edit goes
 * through the Content setter, which applies the limit, refreshes the display and then notifies.
 * Editing ends through deselection, which raises OnEndEdit.
 */
namespace HollowWard.Engine;

/// <summary>A one-line text field: tap to focus, type, Enter (or tapping elsewhere) ends editing.</summary>
public sealed class TextInput : Component, ISelectHandler, IDeselectHandler, ITextReceiver
{
    private string _content = "";

    /// <summary>The node whose text part shows what was typed.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>
    /// Zero or less means no limit. A new limit takes effect at the next assignment of Content.
    /// </summary>
    public int CharacterLimit { get; set; }

    public UiEvent OnEndEdit { get; } = new();

    public UiEvent OnValueChanged { get; } = new();

    public bool IsFocused { get; private set; }

    public bool Interactable { get; set; } = true;

    public string Content
    {
        get => _content;
        set
        {
            // Cuts from the end: with a limit of 5, "abcdefg" becomes "abcde". Typing into a full
            // field therefore yields the same text and raises no event.
            var v = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (v == _content)
            {
                return;
            }
            _content = v;
            Refresh();
            OnValueChanged.Invoke(World);
        }
    }

    protected internal override void OnEnable() => Refresh();

    void ISelectHandler.OnSelect(PointerEventData? data) => IsFocused = Interactable;

    void IDeselectHandler.OnDeselect(PointerEventData? data) => EndEdit();

    void ITextReceiver.OnTextTyped(string text)
    {
        if (IsFocused)
        {
            // Line breaks are dropped to keep typed text on one line; text assigned to Content by
            // code is not filtered.
            Content += text.Replace("\n", "", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal);
        }
    }

    void ITextReceiver.OnEditKey(EditKey key)
    {
        if (!IsFocused)
        {
            return;
        }
        switch (key)
        {
            case EditKey.Backspace when _content.Length > 0:
                Content = _content[..^1];
                break;
            case EditKey.Submit:
            case EditKey.Cancel:
                // Both keys keep the text as typed. Focus is given up through the input system, so
                // that OnDeselect ends the edit just as it does when the selection moves
                // elsewhere.
                World.Input.Select(null);
                break;
        }
    }

    private void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }
        // Cleared before the listeners run, so a deselect they cause returns early and OnEndEdit
        // is raised once per focus.
        IsFocused = false;
        OnEndEdit.Invoke(World);
    }

    private void Refresh()
    {
        if (TextComponent is not null)
        {
            TextComponent.Content = _content;
        }
        Placeholder?.SetActive(_content.Length == 0);
    }
}
