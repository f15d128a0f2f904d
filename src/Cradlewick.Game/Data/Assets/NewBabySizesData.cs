namespace Cradlewick.Game.Data;

/// <summary>The baby's weight in grams and length in millimetres; entry w - 1 is for week w.</summary>
public sealed class NewBabySizesData : BalanceAsset
{
    public List<float> weightList = [];
    public List<float> lengthList = [];
    public PlainTextSettings m_plainTextSettings = new();

    [InspectorButton]
    public void FillDataToPlainText()
    {
        m_plainTextSettings.weightList = PlainTextList.Write(weightList);
        m_plainTextSettings.lengthList = PlainTextList.Write(lengthList);
    }

    [InspectorButton]
    public void FillDataFromPlainText()
    {
        if (PlainTextList.TryRead(m_plainTextSettings.weightList, out weightList))
            PlainTextList.TryRead(m_plainTextSettings.lengthList, out lengthList);
    }

    /// <summary>The two lists as text, one value a line.</summary>
    public sealed class PlainTextSettings
    {
        public string weightList = "";
        public string lengthList = "";
    }
}
