namespace Vornwise.Framework.UI;

/// <summary>Picks from data that exists once for each orientation.</summary>
public static class PemriOrientationExtensions
{
    extension(PemriOrientation)
    {
        /// <summary>How the canvas is turned now.</summary>
        public static PemriOrientation OfScreen => Screen.IsPortrait ? PemriOrientation.Portrait : PemriOrientation.Landscape;
    }

    /// <summary>Such data are pairs, landscape first.</summary>
    public static T Pick<T>(this PemriOrientation orientation, IReadOnlyList<T> pair) =>
        pair[orientation == PemriOrientation.Portrait ? 1 : 0];
}
