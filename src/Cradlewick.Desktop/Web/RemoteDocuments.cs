/*
 * Feeds the remote configuration and the database through one Request: an empty url reads a local
 * file, any other goes to IWeb. Both ways end in a WebResponse, so the services handle either
 * source alike. The configuration kept by an earlier run is read when OpenConfig is called.
 */
namespace Cradlewick.Desktop;

/// <summary>The remote configuration and the realtime database: files in the data folder, unless a setting names an address.</summary>
public sealed class RemoteDocuments(DataFolder folder, IWeb web)
{
    public const string ConfigFile = "remote-config.json";
    public const string ActiveConfigFile = "remote-config.active.json";
    public const string DatabaseFile = "database.json";

    public IRemoteConfig OpenConfig(string url) => new RemoteConfigService(
        answer => Request(url, ConfigFile, answer), Read(ActiveConfigFile).Body, Keep, url == "" ? ConfigFile : "The remote configuration");

    public IRealtimeDatabase OpenDatabase() => new RealtimeDatabase((url, answer) => Request(url, DatabaseFile, answer));

    private void Request(string url, string localFile, Action<WebResponse> answer)
    {
        // The file is read inside the posted action, not during this call, and its answer arrives
        // by way of the main thread, as those of HttpWeb do.
        if (url == "")
            Engine.Current.MainThread.Post(() => answer(Read(localFile)));
        else
            web.Get(url, answer);
    }

    // A file that is not there is a document with nothing in it.
    private WebResponse Read(string name)
    {
        try
        {
            return new WebResponse(200, DataFile.ReadText(folder.PathOf(name), HttpWeb.MaxAnswerBytes) ?? "{}");
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // An unreadable file takes the form of a failed request, so callers need no second
            // error path.
            return WebResponse.NetworkError(error.Message);
        }
    }

    private void Keep(string json)
    {
        try
        {
            DataFile.WriteText(folder.PathOf(ActiveConfigFile), json);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            Log.Warning($"The remote configuration could not be kept for the next start: {error.Message}");
        }
    }
}
