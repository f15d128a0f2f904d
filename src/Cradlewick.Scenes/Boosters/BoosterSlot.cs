using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Boosters;

/// <summary>An offer's place in the right column. It opens while one of its faces is shown, so the buttons below glide.</summary>
internal sealed class BoosterSlot : Component
{
    // A closed slot also gives back the gap that the column leaves after it.
    private const float ClosedHeight = -MainScreen.SideSpacing;
    private const float OpenHeight = 58;
    private const float UnitsPerSecond = 400;

    private readonly List<Animator> faces = [];
    private float height = ClosedHeight;

    public static BoosterSlot Build(string name) => Kit.Node(name, Place.Row(0, ClosedHeight)).Add(new BoosterSlot());

    /// <summary>Adds an icon or a countdown, over those added before.</summary>
    public T Hold<T>(T face)
        where T : ISceneNode
    {
        var animator = face.SceneObject.Require<Animator>();
        animator.ParameterChanged += _ => Enabled = true;
        faces.Add(animator);
        this.With(face);
        return face;
    }

    protected override void Animate()
    {
        float target = faces.Exists(static face => face.GetBool("IsShow")) ? OpenHeight : ClosedHeight;
        float reach = UnitsPerSecond * Time.DeltaTime;
        height = Math.Clamp(target, height - reach, height + reach);
        Rect.Place = Place.Row(Rect.Place.OffsetMin.Y, height);
        Enabled = height != target;
    }
}
