using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

// How an item looks while it is previewed, and the rigs that show it.
public sealed partial class RoomKidsManager
{
    /// <summary>The layer of a previewed item that the heroine has put up.</summary>
    public const int SelectedPreviewLayer = 28;

    /// <summary>The layer of any other previewed item.</summary>
    public const int PreviewLayer = 29;

    // The room's clear surfaces, which are its shadows, take the light of the plinth during a preview.
    public Shader alphaShader = Shader.UnlitTranslucent;
    public Shader fixAlphaShader = Shader.Translucent;

    public Color shadowDark;
    public Color shadowPurple;

    public sealed partial class NewRoomData
    {
        public OrbitalCameraHolder orbitalCameraHolder = null!;

        public void EnablePreview() => orbitalCameraHolder.Test_EnableButton();

        public void DisablePreview() => orbitalCameraHolder.Test_DisableButton();
    }
}
