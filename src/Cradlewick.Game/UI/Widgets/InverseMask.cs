namespace Cradlewick.Game.UI;

/// <summary>Draws its object's children everywhere but in the shape of another image, which stays a see-through hole.</summary>
public sealed class InverseMask : Component
{
    /// <summary>Must show a <see cref="PixelTexture"/>, the only sprite whose pixels can be read.</summary>
    public required Image targetImage;

    protected override void Awake()
    {
        var selfImage = SceneObject.Get<Image>() ?? SceneObject.Add(new Image());
        selfImage.Sprite = Inverted((PixelTexture)targetImage.Sprite!);

        var mask = SceneObject.Get<Mask>() ?? SceneObject.Add(new Mask());
        mask.FollowsImage = true;
        mask.ShowsGraphic = false;
    }

    private static PixelTexture Inverted(PixelTexture shape)
    {
        var inverted = new PixelTexture(2 * shape.Width, 2 * shape.Height);
        inverted.Fill(Color.White);
        for (int y = 0; y < shape.Height; y++)
        {
            for (int x = 0; x < shape.Width; x++)
            {
                if (shape[x, y].A > 0)
                    inverted[x + shape.Width / 2, y + shape.Height / 2] = Color.Clear;
            }
        }

        inverted.Apply();
        return inverted;
    }
}
