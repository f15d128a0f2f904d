namespace Cradlewick.Game.DevTools;

/// <summary>Builds and caches the plain backgrounds of an inspector's tab.</summary>
public sealed class CategoryIndividualizer : Component
{
    // A scroll bar that comes or goes changes the width by this much, which is not worth a new texture.
    private const int ScrollBarWidth = 15;

    public string m_title = "";
    public Color m_activeColor = Color.White;
    public Color m_inactiveColor = Color.Black;
    public bool m_isCustomTextures;
    public Texture? m_activeTexture;
    public Texture? m_inactiveTexture;
    public Rect m_customRect;
    public int m_sizeY;

    public int m_sizeX { get; set; }

    public Texture GetCategorySelectedBackgroundTex2D(float x, float y) => Background(ref m_activeTexture, m_activeColor, (int)x, (int)y);

    public Texture GetCategoryNotSelectedBackgroundTex2D(float x, float y) =>
        Background(ref m_inactiveTexture, m_inactiveColor, (int)x, (int)y);

    private Texture Background(ref Texture? cached, Color color, int width, int height)
    {
        if (cached is not null && (m_isCustomTextures || Math.Abs(m_sizeX - width) is 0 or ScrollBarWidth) && m_sizeY == height)
            return cached;

        (m_sizeX, m_sizeY) = (width, height);
        var texture = new PixelTexture(width, height);
        texture.Fill(color);
        texture.Apply();
        return cached = texture;
    }
}
