using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Pages;

namespace Letterfall.Tests.Soak;

/// <summary>What a player who has never seen the game could aim at.</summary>
internal static class Sight
{
    public static T? Any<T>(this Random random, IReadOnlyList<T> choices)
        where T : class => choices.Count == 0 ? null : choices[random.Next(choices.Count)];

    public static bool IsInLevel(this TestGame game) => PageManager.Instance.GetCurrentFullPage() is UiGameMenu;

    public static bool IsInEntrance(this TestGame game) => !game.AnswerArea.Object.ActiveInTree;

    /// <summary>The controls that are switched on, whether or not something covers them.</summary>
    public static List<SceneObject> Controls(this TestGame game)
    {
        List<SceneObject> found = [];
        Collect(game.Run.Scenes.Roots);
        return found;

        void Collect(IReadOnlyList<SceneObject> nodes)
        {
            for (var i = 0; i < nodes.Count; i++)
            {
                if (nodes[i].Active && nodes[i] != PageManager.Instance.hiddenPageRoot)
                {
                    if (nodes[i].TryGet<Control>() is { CanBeClicked: true })
                    {
                        found.Add(nodes[i]);
                    }

                    Collect(nodes[i].Children);
                }
            }
        }
    }

    /// <summary>One of the controls that can be seen and tapped now, if there is any.</summary>
    public static SceneObject? AnyControl(this TestGame game, Random random)
    {
        var controls = game.Controls().ToArray();
        random.Shuffle(controls);
        return Array.Find(controls, control => TestHost.IsShown(control) && game.CanTap(control));
    }

    /// <summary>The cells of each way to swipe an answer, wherever they are drawn just now.</summary>
    public static List<Cell[]> Answers(this TestGame game)
    {
        var grid = game.Grid;
        return grid.FindEverySwipe(game.Board.AnswerList).ConvertAll(grid.TilesOf);
    }

    /// <summary>One of the answers whose ends the pointer can reach now, if there is any.</summary>
    public static Cell[]? AnyAnswer(this TestGame game, Random random)
    {
        return random.Any(game.Answers().FindAll(cells => CanPress(cells[0]) && CanPress(cells[^1])));

        bool CanPress(Cell cell) => game.Run.Input.HitTest(TestHost.CenterOf(cell.Object))?.IsWithin(cell.Object) == true;
    }

    public static string Spelt(this Cell[] cells) => string.Concat(cells.Select(cell => cell.Character));
}
