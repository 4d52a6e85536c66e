/*
 * Registers the five demonstrations, each as a function that makes a new Demonstration when the
 * template is built. The names are constants because the tutorials ask for a demonstration by the
 * same name that is used here. A board's words must lie in a straight line when their step comes,
 * so check the later words after changing any row.
 */
using Letterfall.Game.Meta.HowToPlay;

namespace Letterfall.Templates.Guides;

/// <summary>The moving demonstrations of the how-to-play page and of the prop tutorials.</summary>
internal static class DemonstrationTemplates
{
    public const string Swipe = "HowToSwipe";
    public const string Fall = "HowLettersFall";
    public const string Spyglass = "HowToUseSpyglass";
    public const string Shuffle = LocalizationHowToPlayAdapter.ShuffleTemplate;
    public const string Hint = "HowToUseHint";

    public static void Register(AssetStore assets)
    {
        // The words run right, down, up and left, in that order. No letter lies above CAT, so
        // nothing drops into its gap.
        Add(Swipe, () => new Demonstration(["CAT", "SUN", "SKY", "DOG"], ["S...Y", "UCATK", "NGODS"])
            .Swipe("CAT").Swipe("SUN").Swipe("SKY").Swipe("DOG").Build());

        // FISH cannot be swiped at first. When SEA is gone, I, S and H drop beside the F, and NET
        // lines up above them.
        Add(Fall, () => new Demonstration(["SEA", "FISH", "NET"], [".ET.", "NISH", "FSEA"])
            .Swipe("SEA").Swipe("FISH").Swipe("NET").Build());

        Add(Spyglass, () => new Demonstration(["OWL", "FROG", "ANT"], [".NT.", "AROG", "FOWL"], buttonIcon: "Hint")
            .Hint("OWL").Build());

        // LEAF is in no line before the shuffle and fills the bottom row after it.
        Add(Shuffle, () => new Demonstration(["OAK", "LEAF", "NUT"], [".UT.", "NEAF", "LOAK"], buttonIcon: "Shuffle")
            .Shuffle(["NUT.", "OAK.", "LEAF"]).Swipe("LEAF").Build(lift: -LocalizationHowToPlayAdapter.ShuffleY));

        Add(Hint, () => new Demonstration(["TEA", "CAKE", "JAM"], [".AM.", "JAKE", "CTEA"], buttonIcon: "Bolt")
            .Reveal(("TEA", 2), ("CAKE", 2), ("JAM", 1)).Swipe("TEA").Swipe("CAKE").Build());

        void Add(string name, Func<SceneObject> build) => assets.AddTemplate(LocalizationHowToPlayAdapter.Folder + name, build);
    }
}
