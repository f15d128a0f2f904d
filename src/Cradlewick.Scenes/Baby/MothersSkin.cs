using Cradlewick.Game.Economy;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.People;

namespace Cradlewick.Scenes.Baby;

/// <summary>Tints a model of the unborn baby, which all heroines share, towards the skin of the current one.</summary>
internal sealed class MothersSkin(MeshRenderer baby) : Component
{
    // The light of the bubble makes every baby a little paler than its mother.
    private const float Glow = 0.22f;

    protected override void Animate()
    {
        var (mother, own) = (HeroineDesign.All[GameManager.Instance.currentPerson.personNum].Looks.Skin, SleepingFace.Skin);
        baby.Material = baby.Material with { Color = new Color(mother.R / own.R, mother.G / own.G, mother.B / own.B).Lighter(Glow) };
    }
}
