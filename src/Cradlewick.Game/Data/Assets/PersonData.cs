namespace Cradlewick.Game.Data;

/// <summary>One heroine: which baby she is at, and her flat week rewards.</summary>
public sealed class PersonData : BalanceAsset
{
    public string personName = "";

    /// <summary>Run-time state: the number of her current baby, from 1.</summary>
    public int prestigeLevel = 1;

    public List<float> personPriceList = [100, 200, 300];

    /// <summary>The base of the week reward by day, used while <see cref="Remote.OldWeekRewards"/> is on.</summary>
    public List<float> weekRewardsList = [100, 200, 300];

    public int day;
    public PlainTextSettings m_plainTextSettings = new();

    [InspectorButton]
    public void FillDataToPlainText()
    {
        m_plainTextSettings.personPriceList = PlainTextList.Write(personPriceList);
        m_plainTextSettings.weekRewardsList = PlainTextList.Write(weekRewardsList);
    }

    [InspectorButton]
    public void FillDataFromPlainText()
    {
        if (PlainTextList.TryRead(m_plainTextSettings.personPriceList, out personPriceList))
            PlainTextList.TryRead(m_plainTextSettings.weekRewardsList, out weekRewardsList);
    }

    /// <summary>The two lists as text, one value a line.</summary>
    public sealed class PlainTextSettings
    {
        public string personPriceList = "";
        public string weekRewardsList = "";
    }
}
