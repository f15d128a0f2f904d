namespace Cradlewick.Platform;

/// <summary>
/// What Escape does: it presses the close or back button of the panel in front, as a click on it would, and nothing where that
/// panel has none. A panel's way out is a button marked <see cref="Button.IsWayOut"/>.
/// </summary>
internal static class WayOut
{
    public static void Take(ScreenList screen)
    {
        var items = screen.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Graphic.SceneObject.GetInParents<Button>() is not { IsWayOut: true } button)
                continue;

            // The front-most way out decides: one under a panel that has none is covered. It is pressed as a click would press it,
            // so it takes the key only where it would take a click.
            var centre = button.Rect.ScreenRect.Center;
            if (IsWithin(screen.TopAt(centre), button.SceneObject) && button.IsUsable)
                ((IPointerHandler)button).OnClick(centre);
            return;
        }
    }

    private static bool IsWithin(SceneObject? hit, SceneObject button)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node == button)
                return true;
        }

        return false;
    }
}
