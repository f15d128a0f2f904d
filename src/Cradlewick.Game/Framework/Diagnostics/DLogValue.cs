namespace Cradlewick.Game.Framework;

/// <summary>One script's switch for the debug log: its lines are printed only while <see cref="debug"/> is on.</summary>
public sealed class DLogValue(string scriptName = "", bool defaultDebugValue = false)
{
    public string name = scriptName;
    public bool debug = defaultDebugValue;
    public Component? m_linkedComponent;

    private bool m_isAuto;

    public string NameOfComponent { get; private set; } = "";

    public string TypeName { get; private set; } = "";

    public bool IsAuto() => m_isAuto;

    /// <summary>Lists the switch with the debug log until it is unregistered.</summary>
    public void Register(string _name)
    {
        if (name == "")
            name = _name;

        var switches = DLog.Instance.m_scriptsToDebug;
        if (!switches.Contains(this))
            switches.Add(this);
    }

    /// <summary>Lists the switch under its script's name for as long as that script lives.</summary>
    public void RegisterAuto(Component _this)
    {
        m_isAuto = true;
        m_linkedComponent = _this;
        NameOfComponent = _this.SceneObject.Name;
        TypeName = _this.GetType().Name;
        name = $"Script:{TypeName}, Object:{NameOfComponent}";
        Register(name);
    }

    public void Unregister() => DLog.InstanceOrNull?.m_scriptsToDebug.Remove(this);
}
