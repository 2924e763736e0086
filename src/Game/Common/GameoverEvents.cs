namespace Vornwise.Game.Common;

/// <summary>Adds the two events that end a question to the event names. Both carry a <see cref="GameoverViewInfo"/>.</summary>
public static class GameoverEvents
{
    extension(PemriEventType)
    {
        public static string successed => "successed";

        public static string failed => "failed";
    }
}
