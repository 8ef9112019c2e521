using System.Collections;
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Downloads the catalogue of the maker's other games and one icon per game, once per run, and
/// tells the registered callback when they are in. Icons are checked, kept in the data folder under
/// a name made from their index alone, and shown from there.
/// </summary>
public class MoreGameManager : Component
{
    public const long MaxCatalogueBytes = 64 * 1024;
    public const long MaxIconBytes = 512 * 1024;

    public static Node? obj;
    public static MoreGameManager? instance;
    public static event Action<bool>? downLodeOver;

    public bool isHaveInfo;
    public Dictionary<string, string> urlList = [];
    public Dictionary<int, Sprite> iconInfo = [];

    /// <summary>How long each download may take.</summary>
    public TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private bool catalogueRequested;
    private int iconsPending;

    public static MoreGameManager GetInstance()
    {
        if (!instance.IsAlive())
        {
            obj = new Node(nameof(MoreGameManager));
            instance = obj.AddComponent<MoreGameManager>();
        }
        return instance;
    }

    internal static void ResetForNewRun()
    {
        obj = null;
        instance = null;
        downLodeOver = null;
    }

    public static string IconFileName(int index) => "moregame_icon_" + index.ToString(CultureInfo.InvariantCulture) + ".png";

    protected override void Start() => World.MarkPersistent(Node);

    /// <summary>Registers <paramref name="callbc"/> as the only callback; answers at once when the catalogue is already in.</summary>
    public void DownLoadConfig(Action<bool> callbc)
    {
        downLodeOver = null;
        downLodeOver += callbc;
        if (urlList.Count > 0)
        {
            callbc(isHaveInfo);
        }
        else if (!catalogueRequested)
        {
            // One catalogue download at a time: a second request while it runs only replaces the callback.
            StartCoroutine(DownloadCatalogue());
        }
    }

    public void deleCall(Action<bool> callbc) => downLodeOver -= callbc;

    private IEnumerator DownloadCatalogue()
    {
        catalogueRequested = true;
        var request = World.Web.Get(WebAddress.Join(GameManager.MoreGameURL, "config.txt?v=" + CacheStamp()), RequestTimeout, MaxCatalogueBytes);
        yield return new WaitUntil(() => request.IsDone);
        catalogueRequested = false;
        if (request.Error is { } error)
        {
            World.Log.Warning(error);
            isHaveInfo = false;
            Report(false);
            yield break;
        }
        isHaveInfo = true;
        foreach (var entry in MoreGameCatalogue.Read(request.Text, GameManager.GameID, World.Log))
        {
            urlList[entry.Index] = entry.Address;
        }
        iconsPending = urlList.Count;
        foreach (var index in urlList.Keys.ToList())
        {
            StartCoroutine(DownloadIcon(index));
        }
    }

    private IEnumerator DownloadIcon(string index)
    {
        var request = World.Web.Get(WebAddress.Join(GameManager.MoreGameURL, index + ".PNG?v=" + CacheStamp()), RequestTimeout, MaxIconBytes);
        yield return new WaitUntil(() => request.IsDone);
        var number = MoreGameCatalogue.IndexNumber(index);
        if (StoreIcon(number, request) is { } icon)
        {
            iconInfo[number] = icon;
        }
        if (--iconsPending == 0)
        {
            IconsDone();
        }
    }

    /// <summary>The icon as a sprite of its cached file, or null (with the reason in the log) when it cannot be used.</summary>
    private Sprite? StoreIcon(int index, WebRequest request)
    {
        var problem = request.Error ?? PngCheck.Problem(request.Bytes);
        if (problem is not null)
        {
            World.Log.Warning($"More games: icon {index} from {request.Url} is left out: {problem}.");
            return null;
        }
        var fileName = IconFileName(index);
        return World.Data.WriteAllBytesAtomic(fileName, request.Bytes) ? World.Resources.LoadSpriteFile(World.Data.PathOf(fileName)) : null;
    }

    /// <summary>
    /// Every icon download has ended. The panel can open with the icons that came; when none came the
    /// catalogue is dropped, so that the next request tries again.
    /// </summary>
    private void IconsDone()
    {
        if (iconInfo.Count == 0)
        {
            World.Log.Warning("More games: no icon could be used; the catalogue will be fetched again next time.");
            urlList.Clear();
            isHaveInfo = false;
            Report(false);
            return;
        }
        isHaveInfo = true;
        Report(true);
    }

    private void Report(bool ok)
    {
        if (downLodeOver is { } callback)
        {
            World.Guard(() => callback(ok), "the more-games callback");
        }
    }

    /// <summary>Defeats caches: the local time as "yyyymmddhhmmss" (mm minutes, hh a 12-hour clock), as the server expects.</summary>
    private string CacheStamp() => World.Device.Now.ToString("yyyymmddhhmmss", CultureInfo.InvariantCulture);
}
