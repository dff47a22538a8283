namespace Quenmar.Engine.Gui;

/// <summary>An open scroll view; disposing it closes the group, draws the bar and moves the content.</summary>
public readonly ref struct UiScrollScope
{
    readonly UiScope group;
    readonly ScrollArea view;
    readonly ref Vector2 scroll;

    internal UiScrollScope(UiScope group, ScrollArea view, ref Vector2 scroll)
    {
        this.group = group;
        this.view = view;
        this.scroll = ref scroll;
    }

    public void Dispose()
    {
        group.Dispose();
        scroll.Y = Ui.Scroll(view, scroll.Y);
    }
}

/// <summary>A scroll view's two controls, its rectangle, and how far its content can move.</summary>
readonly record struct ScrollArea(Control Content, Control Bar, Rect Rect, float Range);

/// <summary>Names a control from one event to the next: the n-th that its component declares.</summary>
readonly record struct Control(Component? Owner, int Index);
