using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Level;

/// <summary>The monsters of a boss: each won phase takes one, in an order drawn when the level starts.</summary>
public sealed class MonstresScript(IBossView view) : Component
{
    /// <summary>The numbers of the monsters, or of the last boss's feathers, in the order in which they go.</summary>
    int[] indexArray = [];

    /// <summary>How many have gone.</summary>
    int index;

    /// <summary>A phase is won, and it was not the last.</summary>
    public void DestroyMonstre()
    {
        SfxController.control.Play(Sounds.Phases.MonsterBursts);
        view.Lose(indexArray[index++]);
    }

    /// <summary>The last phase is won: the boss's end.</summary>
    /// <remarks>The last boss may have lost all thirty feathers by now, so the order is read round.</remarks>
    public void DestroyLastMonstre() => view.Fall(indexArray[index % indexArray.Length]);

    protected override void Created()
    {
        indexArray = [.. Enumerable.Range(1, view.nbMonstres)];
        for (var i = 0; i < indexArray.Length; i++)
        {
            var j = Game.Chance.Rules.Range(i, indexArray.Length);
            (indexArray[i], indexArray[j]) = (indexArray[j], indexArray[i]);
        }
    }
}
