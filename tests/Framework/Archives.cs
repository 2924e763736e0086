using System.IO.Compression;
using System.Text;

namespace Vornwise.Tests.Framework;

/// <summary>Makes zip archives, and so bundles, without the code under test.</summary>
public static class Archives
{
    /// <summary>An archive of entries whose content is bytes or a text.</summary>
    public static byte[] Of(params (string Name, object Content)[] entries)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content as byte[] ?? Encoding.UTF8.GetBytes((string)content));
            }
        }

        return bytes.ToArray();
    }
}
