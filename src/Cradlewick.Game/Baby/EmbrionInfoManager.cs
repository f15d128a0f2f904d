using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Baby;

/// <summary>The growth percentages of the information panel.</summary>
public sealed class EmbrionInfoManager : Singleton<EmbrionInfoManager>
{
    public List<EmbrionPartInfo> infos = [];

    public void UpdateInfo() => infos.ForEach(part => part.UpdateProgressText(WeekManager.Instance.HackWeek - 1));
}
