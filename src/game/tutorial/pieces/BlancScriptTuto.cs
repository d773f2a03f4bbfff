/*
 * Turns a head touch, as filtered by CouleurScriptTuto, into a catch.
 */
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's white orva.</summary>
public sealed class BlancScriptTuto(RefHolder field) : CouleurScriptTuto(field, BallType.White)
{
    /// <summary>
    /// TriggerEntered has already ruled out a finished game and a raised line.
    /// </summary>
    protected override void MeetHead() => Catch();
}
