/*
 * Checks the page of three lessons: turning by button or by drag, starting again on the first
 * lesson, and the looping demonstration. AssertShowsLesson is the shared check that position,
 * animation, signs and buttons agree on one lesson.
 */
namespace Letterfall.Tests.Game.Meta;

public class HowToPlayTests
{
    [Fact]
    public void The_buttons_turn_the_lessons_and_it_reopens_on_the_first()
    {
        using var game = TestGame.New();
        game.Tap("Top/Setting");
        game.Tap("Botton/HowToPlay");
        AssertShowsLesson(game, 0);

        foreach (var (button, lesson) in ((string, int)[])[("NextBtn", 1), ("NextBtn", 2), ("LastBtn", 1)])
        {
            game.Tap(button);
            AssertShowsLesson(game, lesson);
        }

        // Closes on lesson 1, so finding lesson 0 afterwards proves a reset.
        game.Tap("HowToPlay/Panel/Close");
        game.Tap("Botton/HowToPlay");
        AssertShowsLesson(game, 0);
    }

    /// <summary>
    /// The first number is the lesson expected at the end. A drag of -51 turns forward and -50 does
    /// not; after one turn forward, 51 turns back and 50 does not. Drags past either end stay on
    /// lesson 0 or 2.
    /// </summary>
    [Theory]
    [InlineData(1, -51)]
    [InlineData(0, -50)]
    [InlineData(1, -200, 50)]
    [InlineData(0, -200, 51)]
    [InlineData(0, 200)]
    [InlineData(2, -200, -200, -200)]
    public void A_drag_of_more_than_fifty_turns_one_lesson(int lesson, params int[] drags)
    {
        using var game = TestGame.New();
        game.Open(PageName.HowToPlay);

        foreach (var distance in drags)
        {
            game.Wait(0.5);
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(distance, 0), frames: 1);
        }

        AssertShowsLesson(game, lesson);
    }

    [Fact]
    public void A_demonstration_clears_its_board_and_starts_over()
    {
        using var game = TestGame.New();
        game.Open(PageName.HowToPlay);
        // The tiles are collected once, so both waits watch the same objects vanish and return.
        var tiles = game.Find("Item0/HowToSwipe/Stage/Level").Children.Where(child => child.Name.StartsWith("Tile")).ToList();

        game.WaitUntil(() => !tiles.Any(TestHost.IsShown), seconds: 10);
        game.WaitUntil(() => tiles.All(TestHost.IsShown), seconds: 2);
    }

    /// <summary>The lesson rests in the middle, only its demonstration plays, and the signs and buttons agree.</summary>
    private static void AssertShowsLesson(TestGame game, int lesson)
    {
        // Lets a turn come to rest before the centre is measured to within 0.1.
        game.Wait(0.6);
        var lessons = game.Find("HowToPlay/Panel/Scroll View").Get<ScrollView>().Content.Children;
        // True only at the expected lesson, for example false, true, false for lesson 1, and
        // compared with both animators and signs.
        bool[] only = [.. lessons.Select((_, i) => i == lesson)];
        Assert.Equal(Screen.Width / 2f, TestHost.CenterOf(lessons[lesson]).X, 0.1);
        Assert.Equal(only, lessons.Select(item => item.GetAllInChildren<Animator>().Single().Enabled));
        Assert.Equal(only, game.Find("Panel/Signs").Children.Select(sign => TestHost.IsShown(sign.Children[0])));
        Assert.Equal((lesson > 0, lesson < 2), (game.IsShown("LastBtn"), game.IsShown("NextBtn")));
    }
}
