/*
 * Builds a dropdown's open list as a temporary sheet under the root canvas, and takes it down
 * again. Open clones the template, fills and places the copy, and only then activates it and takes
 * the keyboard focus. A click outside, a chosen line, Escape and a lost focus all go through the
 * dropdown's Close, which calls Dismiss and then forgets the list.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A dropdown's open list. It lies above everything, outside every clip, on a sheet that closes it when clicked.
/// </summary>
internal sealed class DropdownList(Dropdown dropdown) : Component, IKeyReceiver
{
    private const int AboveEverything = int.MaxValue;

    public static DropdownList Open(Dropdown dropdown)
    {
        var root = dropdown.UiRect.Canvas?.Root.UiRect ?? throw new InvalidOperationException($"{dropdown} is on no canvas.");
        var list = dropdown.ListTemplate.Owner.CloneDetached().UiRect;
        var open = new DropdownList(dropdown);
        var outside = new Button { Look = ControlLook.None };
        var sheet = new UiObject("Dropdown List")
        {
            new Canvas { HasOwnOrder = true, SortingOrder = AboveEverything },
            new UiObject("Outside") { new Image { Color = Color.Transparent }, outside },
            list.Owner,
            open,
        };
        outside.Clicked += dropdown.Close;

        var area = dropdown.ListTemplate.RectIn(root);
        list.Place = Place.Center(area.Width, area.Height);
        // Filling can shorten the list, so it comes before the size is read to place it.
        open.Fill(list);
        list.Offset = CentreFor(list.Size, area, dropdown.UiRect.RectIn(root), root.Rect) - root.Rect.Center;
        list.Owner.IsActive = true;
        sheet.PlaceUnder(root);
        Keyboard.Focus = open;
        return open;
    }

    public void Dismiss()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
        Owner.IsActive = false;
        Owner.Destroy();
    }

    bool IKeyReceiver.OnKey(Key key)
    {
        if (key == Key.Escape)
            dropdown.Close();
        return key == Key.Escape;
    }

    void IKeyReceiver.OnText(string text)
    {
    }

    void IKeyReceiver.OnFocusLost() => dropdown.Close();

    /// <summary>Hangs the list from the top of its area, or stands it on the control when there is no room below.</summary>
    private static Vector2 CentreFor(Vector2 size, Rect area, Rect control, Rect screen)
    {
        // With y growing upwards and the screen's bottom at 0, a list 200 tall hangs from an area
        // top of 300. From a top of 100 it would reach -100, so it stands on the control instead,
        // its top held within the screen.
        var top = area.Top - size.Y >= screen.Bottom ? area.Top : MathF.Min(control.Top + size.Y, screen.Top);
        return new(area.Center.X, top - size.Y / 2);
    }

    private void Fill(UiRect list)
    {
        var sample = list.Owner.FindBelow<DropdownLine>(includeInactive: true)
            ?? throw new InvalidOperationException($"The list template of {dropdown} has no {nameof(DropdownLine)}.");
        var (content, height) = ((UiRect)sample.Transform.Parent!, sample.UiRect.Height);
        for (var i = 0; i < dropdown.Options.Count; i++)
            AddLine(sample.Clone(content), i, height);

        sample.Owner.DestroyNow();
        var needed = height * dropdown.Options.Count;
        var room = (content == list ? list : (UiRect)content.Parent!).Height;
        // Three lines of 40 need 120, so a room of 200 takes 80 off the list; ten lines need 400
        // and take nothing off.
        list.Height -= MathF.Max(0, room - needed);
        content.Height = needed;
    }

    private void AddLine(DropdownLine line, int index, float height)
    {
        line.UiRect.Place = Place.AlongTop(height, y: index * height);
        line.Label.Text = dropdown.Options[index].Text;
        line.Mark?.IsEnabled = index == dropdown.Index;
        line.Clicked += () =>
        {
            // Closing first means that listeners to the dropdown's Changed find it already closed.
            dropdown.Close();
            dropdown.Index = index;
        };
    }
}
