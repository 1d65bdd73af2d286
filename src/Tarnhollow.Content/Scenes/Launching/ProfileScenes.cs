/*
 * Builds the two profile forms from one frame, Form, which supplies the window, a note and a Save
 * button that starts hidden. Each form hands that button to its controller and adds a validator.
 * The age form links its text fields and step buttons to the components behind them; the country
 * form makes a tile per country.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Launch.Profile;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The age screen and the country screen, which show only when the configuration names them.</summary>
internal static class ProfileScenes
{
    private const string Elsewhere = "Elsewhere";

    /// <summary>The width of each of the age's step buttons, in interface pixels.</summary>
    private const float StepperWidth = 56;

    /// <summary>
    /// Each name is the tile's caption and also the file name of its flag, so a new entry needs a
    /// picture of exactly that name. Elsewhere alone gets a globe instead. Twelve fill two rows of
    /// six; a third row would not fit the band of 264.
    /// </summary>
    private static readonly string[] Countries =
    [
        "Colombia", "France", "Germany", "Indonesia", "Italy", "Japan",
        "Netherlands", "Nigeria", "Sweden", "Thailand", "Vietnam", Elsewhere,
    ];

    public static void BuildAge()
    {
        var (body, save) = Form("WHO IS RIDING?", 640, 436, "Press Enter after typing, or step the age.\nNone of this is stored.");
        body.Owner.Add(new AgeController { saveButton = save });
        var nameInput = Row(0, "NAME").TextField("Name", At.Fill(), "Your name");
        var ageRow = Row(1, "AGE");
        var validator = body.Owner.Add(new ProfileValidator
        {
            nameInput = nameInput,
            ageInput = ageRow.TextField("Age", At.Fill(0, 0, 2 * (StepperWidth + Theme.Gap), 0), "Your age"),
        });
        // Comes after the validator, whose age field it shares, so that stepping and typing change
        // the same text.
        var stepper = ageRow.Owner.Add(new AgeStepper { ageInput = validator.ageInput, validator = validator });
        // Younger stands one button and one gap in from the right, beside Older. The field's inset
        // of two buttons and two gaps leaves room for both and a gap before them.
        ageRow.IconButton("Younger", At.Right(StepperWidth + Theme.Gap, 0, StepperWidth, 48), Icons.Minus)
            .WithClickSound().Does(stepper.Younger);
        ageRow.IconButton("Older", At.Right(0, 0, StepperWidth, 48), Icons.Plus).WithClickSound().Does(stepper.Older);

        var well = Row(2, "SEX").Well("Sex", At.Fill());
        // The insets of 64 keep the text clear of the arrows, which take 4 + 56 = 60 pixels at
        // either end.
        var sex = well.Owner.Add(new SelectSex { sexText = well.Text("Text", At.Fill(64, 0, 64, 0), "", Lettering.Figure) });
        well.IconButton("Previous", At.Left(4, 0, 56, 48), Icons.Left).WithClickSound().Does(sex.PrevSex);
        well.IconButton("Next", At.Right(4, 0, 56, 48), Icons.Right).WithClickSound().Does(sex.NextSex);

        // Returns the entry area to the right of the 96 pixel caption, not the whole row, so that
        // callers can fill it without regard to the caption.
        RectTransform Row(int index, string caption)
        {
            var row = body.Group(caption, At.TopBand(index * (Theme.ButtonHeight + 2 * Theme.Gap), Theme.ButtonHeight));
            row.Text("Caption", At.LeftBand(0, 96), caption, Lettering.Caption, 18, align: TextAlignment.Left);
            return row.Group("Entry", At.Fill(96, 0, 0, 0));
        }
    }

    public static void BuildCountry()
    {
        var (body, save) = Form("WHERE DO YOU RIDE?", 968, 476, "Your choice is not stored.");
        body.Owner.Add(new CountryController { saveButton = save });
        var grid = body.Grid("Countries", At.TopBand(0, 264), columns: 6, new Vector2(140, 124));
        grid.Owner.Add<CountryValidator>();
        foreach (var country in Countries)
        {
            var tile = grid.Button(country, At.Size(140, 124), Plates.Card);
            var flag = country == Elsewhere ? Icons.Globe : SvgSprite.Load($"Pictures/Flags/{country}.svg", 90, 60);
            tile.Content().Picture("Flag", At.Top(0, 18, 90, 60), flag);
            tile.Content().Text("Name", At.BottomBand(10, 28, side: Theme.Gap), country, Lettering.Heading, 19);
            // The border starts hidden and is given to the tile's own SelectCountry, which also
            // receives the click.
            var border = tile.Content().Surface("Border", At.Fill(), Plates.Frame, Theme.Accent).Hidden();
            tile.WithClickSound().Does(tile.Owner.Add(new SelectCountry { border = border.Owner }).Clickcountry);
        }
    }

    private static (RectTransform Body, Button Save) Form(string title, float width, float height, string note)
    {
        var body = Ui.Canvas("Canvas").Backdrop().Dialog("Form", title, width, height).Body;
        var notePlace = At.BottomLeft(0, Theme.Gap, 320, Theme.ButtonHeight);
        body.Text("Note", notePlace, note, Lettering.Body, 18, Theme.MutedText, TextAlignment.Left);
        var save = body.PrimaryButton("Save", At.BottomRight(0, Theme.Gap, 240, Theme.ButtonHeight), "SAVE", Icons.Check);
        // Hidden until a controller shows it; the pop-in waits for that moment.
        save.Hidden().RectTransform.PopIn(fromScale: 0.8f).WhenEnabled();
        return (body, save.Hotkey(Key.Enter, PadButton.Start).WithClickSound());
    }
}
