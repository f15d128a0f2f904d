using Cradlewick.Game.Rooms;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;
using Cradlewick.Scenes.People;
using Cradlewick.Scenes.Rooms.Decor;

namespace Cradlewick.Scenes.Rooms;

/// <summary>Puts a heroine's children, a girl and a boy of each age, in the bed, on the chair and on the carpet.</summary>
internal static class RoomChildren
{
    private static readonly Mesh FootShadow =
        MeshBuilder.Lazy(m => m.At(0, 0.01f, 0).FaceUp.SoftPatch(0.34f, 0.26f, DecorModel.ShadowColor));

    public static RoomKidsManager.Data Build(int heroine, ISceneNode bed, ISceneNode chair, ISceneNode room)
    {
        return new RoomKidsManager.Data
        {
            m_bedGirl = InBed("BedGirl", isBoy: false),
            m_bedBoy = InBed("BedBoy", isBoy: true),
            m_chairGirl = OnChair("ChairGirl", isBoy: false),
            m_chairBoy = OnChair("ChairBoy", isBoy: true),
            m_bigGirl = OnCarpet("BigGirl", isBoy: false),
            m_bigBoy = OnCarpet("BigBoy", isBoy: true),
        };

        SceneObject InBed(string name, bool isBoy) => Child(name, ChildAge.Baby, isBoy, bed).At(0.05f, Beds.MattressTop, -0.02f)
            .Turned(0, 25, 0);

        SceneObject OnChair(string name, bool isBoy) => Child(name, ChildAge.Toddler, isBoy, chair).At(0, Chairs.SeatTop, 0.12f);

        SceneObject OnCarpet(string name, bool isBoy) => Child(name, ChildAge.Preschooler, isBoy, room)
            .At(1.96f, Carpets.Pile, 2.64f).Sized(0.92f).Turned(0, 58, 0).With(FootShadow.Shown("Shadow", Material.UnlitTranslucent));

        SceneObject Child(string name, ChildAge age, bool isBoy, ISceneNode parent)
        {
            var child = Children.Build($"{name}{heroine}", heroine, age, isBoy).And(new Latecomer()).Hidden();

            // Behind the main screen the children keep still, or the whole room would be drawn again in every frame.
            child.Require<Puppet>().KeepsStill = static () => !RoomKidsManager.Instance.isOpened;
            parent.With(child);
            return child;
        }
    }
}
