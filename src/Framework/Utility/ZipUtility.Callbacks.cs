using ICSharpCode.SharpZipLib.Zip;

namespace Vornwise.Framework.Utility;

public static partial class ZipUtility
{
    /// <summary>Follows, and may filter, the packing of an archive.</summary>
    public class ZipCallback
    {
        /// <summary>False leaves the entry out, and a folder's content with it.</summary>
        public virtual bool OnPreZip(ZipEntry entry) => true;

        public virtual void OnPostZip(ZipEntry entry) { }

        public virtual void OnFinished(bool result) { }
    }

    /// <summary>Follows, and may filter, the unpacking of an archive.</summary>
    public class UnzipCallback
    {
        /// <summary>False leaves the entry in the archive.</summary>
        public virtual bool OnPreUnzip(ZipEntry entry) => true;

        /// <summary>Called for files only.</summary>
        public virtual void OnPostUnzip(ZipEntry entry) { }

        public virtual void OnFinished(bool result) { }
    }
}
