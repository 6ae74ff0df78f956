namespace RagamKata.Games.Connect;

/// <summary>The button that collects valid words which are not on the board, and the count towards their reward.</summary>
public class ExtraWord : SceneService<ExtraWord>
{
    protected const float FlightCurve = 40;

    private readonly Picture lightOpenEffect = Art.TurningRays(Place.Center(210), Art.Shine);
    private readonly Picture lightEffect = new(Effects.Rays) { Place = Place.Center(210), Color = Palette.Gold, Active = false };
    private readonly Chip count = new("", Tone.Accent);
    private readonly Chip existMessage = new("Sudah ditemukan", new Tone(Palette.Ink, Palette.Surface), height: 64)
    {
        Place = Place.At(Anchor.TopLeft, 0, 64).Move(0, -70),
        Active = false,
    };

    private List<string> extraWords = [];
    private int level;

    public ExtraWord()
    {
        var button = LevelScreen.Tool("extra words", Icons.Book, null);
        button.Node.Attach(new ButtonOpenDialog(DialogType.ExtraWord));
        button.AddTag(count);
        Node.Add(lightOpenEffect, lightEffect, button, existMessage);
    }

    /// <summary>Where a word begins its flight.</summary>
    public Node BeginPoint { get; set; } = new();

    /// <summary>Those of this level, in the order of their finding.</summary>
    public IReadOnlyList<string> Words => extraWords;

    public int Progress => Prefs.ExtraProgress;

    public virtual int Target => ConfigController.Config.extraWordTarget;

    public virtual int ClaimQuantity => Target * ConfigController.Config.extraWordAward;

    public bool CanClaim => Progress >= Target;

    protected static Prefs Prefs => WheelGame.Current.Prefs;

    /// <summary>Takes the stored words that the board still counts as extra: a new release may have changed the level.</summary>
    public void Load(int levelNumber, Board board)
    {
        (level, extraWords) =
            (levelNumber, [.. Prefs.GetExtraWords(levelNumber).Where(word => board.Judge(word) == Verdict.Extra)]);
        UpdateUI();
    }

    public void ProcessWorld(string word)
    {
        if (extraWords.Contains(word))
        {
            if (!existMessage.Active)
                Node.Run(ShowExistMessage());
            return;
        }

        extraWords.Add(word);
        Prefs.SetExtraWords(level, extraWords);
        Prefs.ExtraProgress++;
        Prefs.TotalExtraAdded++;
        Timer.Schedule(this, Fly(word), OnArrived);
    }

    /// <summary>Trades one target's worth of words for coins, paid in full at once, and flies a ruby for each.</summary>
    public void Claim(Node from)
    {
        if (!CanClaim)
            return;

        var quantity = ClaimQuantity;
        Prefs.ExtraProgress -= Target;
        OnClaimed();
        CoinCounter.instance.Store(quantity);
        RubyFly.Launch(quantity, from, RubySeconds);
    }

    public void UpdateUI() => (lightOpenEffect.Active, count.Text) = (CanClaim, $"{Progress}/{Target}");

    protected virtual void OnClaimed() => UpdateUI();

    protected virtual float RubySeconds(float distance) => 0.5f;

    /// <summary>Sends the word to the button, and returns the seconds that takes.</summary>
    protected virtual float Fly(string word)
    {
        const float gap = 0.05f, seconds = 0.4f;
        foreach (var (turn, letter) in word.Reverse().Index())
        {
            Timer.Schedule(this, turn * gap, () =>
            {
                var bead = TessoUtils.Letter(letter, 0.8f);
                bead.ScaleTo(0.5f, seconds);
                TessoUtils.Fly(bead, BeginPoint, Node, FlightCurve, seconds).Then(() => bead.FadeTo(0, 0.3f).Then(bead.Destroy));
            });
        }

        return gap * word.Length + seconds;
    }

    private void OnArrived()
    {
        UpdateUI();
        Node.Bounce();
        if (CanClaim)
            return;

        lightEffect.Active = true;
        lightEffect.RotateTo(lightEffect.Rotation + 60, 0.4f).Then(() => lightEffect.Active = false);
    }

    private IEnumerable<Wait> ShowExistMessage()
    {
        (existMessage.Active, existMessage.Alpha) = (true, 0);
        yield return existMessage.FadeTo(1, 0.3f);
        yield return existMessage.FadeTo(0, 0.3f).Delayed(0.5f);
        existMessage.Active = false;
    }
}
