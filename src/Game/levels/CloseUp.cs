using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>What the close-up views share: the selected item, loading its picture, the way back.</summary>
internal static class CloseUp
{
    public const string TapSound = "music/btnCommon";

    /// <summary>The name of the item selected in the inventory bar, or null when none is.</summary>
    public static string? SelectedItemName =>
        gameSceneManager.instance.IsAlive() && gameSceneManager.instance.GetSelectOBJ() is { } selected && selected.IsAlive()
            ? selected.Name
            : null;

    /// <summary>Puts the picture at <paramref name="path"/> on the image at its own size; a missing picture leaves the image as it was.</summary>
    public static void ShowPicture(Image? image, string path, string itemName)
    {
        var world = World.Current;
        if (!world.Resources.HasSprite(path))
        {
            world.Log.Info("没有找到资源" + itemName);
            return;
        }
        if (image is null)
        {
            world.Log.Warning($"close-up picture \"{path}\": the view has no image part on \"image\"");
            return;
        }
        image.Sprite = world.Resources.LoadSprite(path);
        image.SetNativeSize();
        // The view's image is clear until it has a picture: an image without one draws as a plain box.
        image.Color = image.Color.WithAlpha(1);
    }

    public static void PlayTapSound() => audioManager.GetInstance()?.PlaySoundEffect(TapSound);

    /// <summary>Back to the panel below without showing it afresh; <paramref name="destroy"/> ends the view, else it stays cached.</summary>
    public static void Back(bool destroy) => gameSceneManager.instance?.lastPanel(false, destroy);

    /// <summary>Binds a tap on <paramref name="button"/> to the view's <c>Click</c> by message dispatch.</summary>
    public static void BindClick(Node? button, Node view)
    {
        if (button is null)
        {
            World.Current.Log.Warning($"close-up {view.Path}: no \"return\" child, so the view cannot be left");
            return;
        }
        EventInterface.AddOnEvent(button, view, "Click", "onClick");
    }
}
