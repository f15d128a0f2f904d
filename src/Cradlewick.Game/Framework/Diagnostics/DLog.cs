using System.Runtime.CompilerServices;

namespace Cradlewick.Game.Framework;

/// <summary>The debug log: coloured console lines behind per-script switches, and a trail of the marked calls of one frame.</summary>
public sealed partial class DLog : Singleton<DLog>
{
    private const float m_internalTime = 1;

    public List<DLogValue> m_scriptsToDebug = [];
    public bool m_isGenerateStackActive;
    public List<string> m_stackTrace = [];

    private float m_internalTimer;

    protected override CreationRule Creation => CreationRule.AlwaysInit;

    /// <summary>Marks a call for the trail, if one is being recorded.</summary>
    public static void DStack(string name, [CallerFilePath] string callerFilePath = "")
    {
        if (InstanceOrNull is { m_isGenerateStackActive: true } log && name != "")
            log.m_stackTrace.Add($"{Last(callerFilePath.Split('\\'))} {name}");
    }

    public static string Last(string[] texts) => texts[^1];

    /// <summary>Records a new trail, until the log's next frame step.</summary>
    [InspectorButton]
    public void GenerateStackTrace()
    {
        m_stackTrace.Clear();
        m_isGenerateStackActive = true;
    }

    protected override void Initialize() => Enabled = true;

    protected override void Update()
    {
        m_internalTimer -= Time.DeltaTime;
        if (m_internalTimer < 0 && m_scriptsToDebug.Count > 0)
        {
            m_internalTimer = m_internalTime;
            m_scriptsToDebug.RemoveAll(static entry => entry.IsAuto() && entry.m_linkedComponent is not { IsAlive: true });
        }

        m_isGenerateStackActive = false;
    }
}
