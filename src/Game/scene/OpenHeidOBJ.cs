using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows <c>openItem</c> on every showing exactly when the preference "valueKey" + <c>theKey</c> is not 0.</summary>
public class OpenHeidOBJ : baseGuizi
{
    public int theKey;
    public Node? openItem;

    protected override void OnEnable() =>
        openItem?.SetActive(World.Prefs.GetInt(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"valueKey{theKey}"), 0) != 0);
}
