namespace HollowWard.Engine;

/// <summary>Draws a sprite (or a plain colour without one) over the node's rect.</summary>
public class Image : Graphic
{
    private string _spritePath = "";

    public Sprite? Sprite { get; set; }

    /// <summary>Resource path of the sprite ("item/L1_key"); setting it loads the sprite.</summary>
    public string SpritePath
    {
        get => Sprite?.Path ?? _spritePath;
        set
        {
            _spritePath = value;
            Sprite = string.IsNullOrEmpty(value) ? null : World.Resources.LoadSprite(value);
        }
    }

    /// <summary>Keeps the sprite's proportions inside the rect.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>For filled images: the visible share from the left, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Sets the rect's size to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.Size = Sprite.NativeSize;
        }
    }
}
