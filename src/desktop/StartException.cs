using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>A reason why the game cannot start on this machine, in one line for the player. It is no fault of the game.</summary>
sealed class StartException(string message) : Exception(message)
{
    public static StartException FromSdl(string what) => new($"{what} ({SDL_GetError()}).");
}
