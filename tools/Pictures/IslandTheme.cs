namespace Vornwise.Tools.Pictures;

/// <summary>
/// The colours of one level's island, each pair from far to near: the sky, the sea, the island's top and its tufts,
/// the track, every other lane, the lane marks, the curbs, the cliffs and their strata, the far islets, the sun, the
/// plant that grows beside the track, and the leaves in the nearest corners.
/// </summary>
internal sealed record IslandTheme(
    (string, string) Sky, (string, string) Sea, (string, string) Top, string Tuft,
    (string, string) Track, string Lane, string Line, string Curb, (string, string) Cliff, string Strata,
    string Far, string Sun, string Plant, string Near);
