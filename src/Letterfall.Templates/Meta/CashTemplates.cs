/*
 * Builds the page of the play money and registers it under its path. The labels made with empty
 * text or none, such as "1" and "Tips", have their words set later, so their names must stay as
 * they are.
 */
using Letterfall.Game.Meta.Cash;

namespace Letterfall.Templates.Meta;

/// <summary>The page of the play money.</summary>
internal static class CashTemplates
{
    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/UICash", CashPage);

    /// <summary>
    /// The text group hangs 236 below the middle of "CashBg", so it lies at 334 + 236 = 570 from
    /// the panel's top, clear of the banner, which starts at 722 - 56 = 666.
    /// </summary>
    private static SceneObject CashPage() =>
        Page<UICash>(
            Backdrop("Image"),
            Panel(height: 1210,
                Title(TextId.CashTitle),
                CloseButton(),
                Node("CashBg",
                    Emblem("Emblem", "Pictures/Cash").Playing(Motion.Bob(8, 2.4f, "Image")),
                    Column("TextGroup", spacing: 0,
                        Text("0", Style.Note, TextId.CashAdded),
                        Text("1", Style.Title).Playing(Motion.PopIn()))
                    .At(0, -236))
                .FromTop(334),
                Box("BannerBg", Palette.Well, 36, Text("Text", Style.Heading, "", width: 680)).Sized(760, 112).FromTop(722),
                Text("Tips", Style.Body).FromTop(840),
                MainButton("Btn1").Saying(TextId.CashOut).FromBottom(216),
                Text("Footnote", Style.Note, TextId.CashFootnote).FromBottom(88)));
}
