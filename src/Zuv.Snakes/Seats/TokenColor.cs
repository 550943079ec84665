using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Platform;

namespace Zuv.Snakes.Seats;

public enum TokenColor
{
    Yellow,
    Blue,
    Green,
    Red,
}

/// <summary>What each colour looks like.</summary>
internal static class TokenLooks
{
    extension(TokenColor colour)
    {
        public Sprite Disc => Art.Get($"disc-{colour}".ToLowerInvariant());

        /// <summary>The place at home that a token leaves empty.</summary>
        public Sprite Socket => Art.Get($"snakes/home-{colour}".ToLowerInvariant());

        public IBrush Brush => ZuvTheme.Brush($"Player.{colour}");

        public IBrush LightBrush => ZuvTheme.Brush($"Player.{colour}.Light");
    }
}
