using System.Reflection;

namespace Cradlewick.Game.DevTools;

/// <summary>Names of members as the source code has them.</summary>
internal static class MemberNames
{
    /// <summary>The field behind a property or a constructor parameter is compiled as "&lt;name&gt;...".</summary>
    public static string SourceName(this MemberInfo member) => member.Name is ['<', .. var rest] ? rest.Split('>')[0] : member.Name;
}
