/*
 * Chooses a resource lister by the scheme of an address: callers go through create and then ask
 * the returned factory for getResources. Both nested factories answer with a new empty list, which
 * the caller may change freely.
 */
namespace zyq.server.gamingbase.translation;

/// <summary>Lists translation resources under an address; one factory per address scheme.</summary>
public abstract class ResourceFactory
{
    private static readonly Logger LOG = Logger.createLogger(typeof(ResourceFactory));

    protected readonly Uri url;

    protected ResourceFactory(Uri url)
    {
        this.url = url;
    }

    /// <summary>
    /// Uri gives the scheme in lower case, so "FILE:" also selects the file factory. A relative Uri
    /// has no scheme, and reading it throws InvalidOperationException before the switch decides.
    /// </summary>
    public static ResourceFactory create(Uri url) => url.Scheme switch
    {
        "file" => new FileResourceFactory(url),
        "jar" => new JarResourceFactory(url),
        _ => throw new ArgumentException("Url protocol not supported: " + url.Scheme),
    };

    public abstract List<TranslationResource> getResources(string path);

    /// <summary>Resources from the file system.</summary>
    public class FileResourceFactory : ResourceFactory
    {
        public FileResourceFactory(Uri url) : base(url)
        {
        }

        public override List<TranslationResource> getResources(string path)
        {
            try
            {
                // Only whether the path resolves matters, so the result is discarded. A listed
                // exception is logged and not passed on, and the caller gets the empty list either
                // way.
                _ = Path.GetFullPath(url.LocalPath);
            }
            catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException)
            {
                LOG.error("Could not decode url", e);
            }
            return new List<TranslationResource>();
        }
    }

    /// <summary>Resources inside an archive.</summary>
    public class JarResourceFactory : ResourceFactory
    {
        public JarResourceFactory(Uri url) : base(url)
        {
        }

        public override List<TranslationResource> getResources(string path) => new();
    }
}
