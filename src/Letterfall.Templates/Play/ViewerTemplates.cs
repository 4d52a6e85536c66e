/*
 * Builds the level viewer's scene as one tree and attaches a LevelEditorMain that refers to its
 * controls by path. The board and the controls have separate canvases, on the board's and the
 * pages' layers. Save calls the component directly, while the arrows and the number field are only
 * handed to it as references.
 */
using Letterfall.Game.Game.Viewer;
using Letterfall.Templates.Common;

namespace Letterfall.Templates.Play;

/// <summary>The level viewer's scene: the board where it stands in play, its words above, the choice of level below.</summary>
internal static class ViewerTemplates
{
    /// <summary>
    /// The cell root must be named "Root", since cellRoot is looked up as "Board/Root". The field
    /// takes five characters, so 99999 is the highest level that can be typed.
    /// </summary>
    public static SceneObject Viewer() =>
        Node("LevelViewer",
            RootTemplates.Landscape(),
            Node("Board", BoardTemplates.CellRoot())
                .With(new Canvas { ReferenceSize = RootTemplates.SceneSize, SortingOrder = Layer.Board }),
            Node("Controls",
                Text("Title", Style.Action, "", width: 960).FromTop(TopBarMiddle),
                Box("Words", Palette.Shade, 44, Text("Text", Style.Figure, "", width: 940).Wrapped(height: 200))
                    .Sized(1000, 230)
                    .FromTop(270),
                Row("Level", spacing: 24,
                    RoundButton("Left", "Back").Colored(Palette.Glass),
                    Box("Number", Palette.Paper, 24, Field("Field", width: 220).Tuned<InputField>(field => field.MaxLength = 5))
                        .Sized(220, 96),
                    RoundButton("Right", "ChevronRight").Colored(Palette.Glass))
                .FromBottom(130, x: -230),
                MainButton("Save", width: 400, height: 112)
                    .Saying(TextId.ViewerSave)
                    .FromBottom(130, x: 270)
                    .OnClick<LevelEditorMain>(viewer => viewer.OnClickSaveBtn()))
            .With(new Canvas { SortingOrder = Layer.Pages }))
        .With(scene => new LevelEditorMain
        {
            LevelLeft = scene.Get<Button>("Controls/Level/Left"),
            LevelRight = scene.Get<Button>("Controls/Level/Right"),
            LevelInputField = scene.Get<InputField>("Controls/Level/Number/Field"),
            Title = scene.Get<Label>("Controls/Title"),
            Answer = scene.Get<Label>("Controls/Words/Text"),
            cellRoot = scene.Find("Board/Root"),
        });
}
