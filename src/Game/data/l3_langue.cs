using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows the child prepared for the device language: "cn", "jp" or "en" (decided once, before the first frame).</summary>
public class l3_langue : Component
{
    protected override void Start()
    {
        var name = DeviceLanguage.Group switch
        {
            LanguageGroup.Chinese => "cn",
            LanguageGroup.Japanese => "jp",
            _ => "en",
        };
        var child = Node.FindChild(name);
        if (child is null)
        {
            World.Log.Error($"l3_langue on {Node.Path}: no child '{name}'");
            return;
        }
        child.SetActive(true);
    }
}
