using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Rendering;

namespace RiVado.Gameplay.Ads;

/// <summary>A picture promotion of a widget's own list.</summary>
public sealed class CustomAdWidget
{
    public Texture? adRender;
    public string bundleId = "";
    public string appId = "";
}

/// <summary>A video promotion of a widget's own list.</summary>
public sealed class CustomVideoWidget
{
    public VideoClip? videoClip;
    public string bundleId = "";
    public string appId = "";
}

/// <summary>How a promotion widget picks its next entry: the next one, unless its game is installed.</summary>
internal static class PromotionChoice
{
    /// <summary>The index of the entry to show, or −1 when every entry's game is installed or unnamed.</summary>
    public static int Next(int index, IReadOnlyList<string> packageIds)
    {
        if (packageIds.Count == 0)
        {
            return -1;
        }

        index = index >= packageIds.Count - 1 ? 0 : index + 1;
        var id = packageIds[index];
        if (string.IsNullOrEmpty(id) || !AdConstants.IsCurrentPackageAvailable(id))
        {
            return index;
        }

        for (var i = 0; i < packageIds.Count; i++)
        {
            if (!string.IsNullOrEmpty(packageIds[i]) && !AdConstants.IsCurrentPackageAvailable(packageIds[i]))
            {
                return i;
            }
        }

        return -1;
    }
}
