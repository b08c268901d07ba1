/*
 * Runs a question dialog through the states Hidden, Showing, Show, Hiding and back to Hidden.
 * InitLock picks a question and slides the panel in; the digit buttons append to the input, which
 * is compared once it has two characters. A right answer or a step back slides the panel out and
 * runs the matching action, if one is set. A wrong answer only empties the input, so the same
 * question stays open.
 */
using Arbelo.core.reactive;
using Nubo.Services.Sound;
using Nubosoft.Services.Utils;

/// <summary>The parental gate, which asks a sum or a product. A caller sets the granted action, then calls <see cref="InitLock"/>.</summary>
public class KidLock : InstanceBehaviour<KidLock>
{
    public enum States { Hidden = 0, Showing = 1, Show = 2, Hiding = 3 }

    /// <summary>
    /// Nothing is compared before the second digit, so an entry of m_Answers such as "7" would
    /// never match.
    /// </summary>
    const int AnswerLength = 2;

    /// <summary>Holds the buttons "1" to "9", "Back" and "BackgroundBack", and "QuestionText" and "AnswerText".</summary>
    public SceneObject m_Panel = null!;

    /// <summary>Side by side. There is no key for a zero.</summary>
    public string[] m_Questions = [], m_Answers = [];

    public ClipPlayer? m_DeniedAnimation;

    readonly IRxRef<States> _state = RxRef.A(States.Hidden);
    UiText m_QuestionText = null!, m_AnswerText = null!;
    Action? m_DelegateUnlock, m_DelegateDenied;
    /// <summary>
    /// Index of the open question in both arrays, so each question needs an answer at the same
    /// place.
    /// </summary>
    int m_QuestionID;
    string m_CurrentAnswer = "";
    BackEntity? m_Back;

    /// <summary>
    /// Turns false as soon as the slide out starts, not when it ends.
    /// </summary>
    public virtual IRxVal<bool> isVisibleRx => _state.Map(static state => state is States.Showing or States.Show);

    /// <summary>
    /// Follows the current sizes: a panel of 400 in a parent object 1000 high rests at 400 + 500 =
    /// 900.
    /// </summary>
    Vector3 HiddenPosition => new(0, m_Panel.Get<UiRect>().SizeDelta.Y + Get<UiRect>().Height / 2, 0);

    public virtual void SetAccessGrantedDelegate(Action? del) => m_DelegateUnlock = del;

    public virtual void SetAccessDeniedDelegate(Action? del) => m_DelegateDenied = del;

    /// <summary>Opens the gate with a new question.</summary>
    public virtual void InitLock()
    {
        m_QuestionID = Chance.Range(0, m_Questions.Length);
        m_QuestionText.Text = m_Questions[m_QuestionID];
        SetInput("");
        EnableDialog(true);
    }

    public void EnableDialog(bool value)
    {
        var sliding = value ? States.Showing : States.Hiding;
        // A repeated call during a slide the same way does nothing. The resting states are not
        // compared, so opening in Show starts a slide again.
        if (_state.value == sliding)
            return;
        _state.value = sliding;
        GuiElementsManager.Instance.SetElementStatus("Dock", "KidLock", value);
        if (value)
        {
            m_Panel.SetActive(true);
            // Reopening during the slide out comes before Closed has unregistered the old entry,
            // so that entry is handed over here.
            m_Back = BackManager.Instance.Renew(m_Back, OnBack);
        }
        TweenAdaptive.Begin(m_Panel).DelayUpdateFrames(2).FinishMethod(value ? Opened : Closed).Go()
            .New<LocalPositionTA>().Set(value ? Vector3.Zero : HiddenPosition, 0.15f).SmoothOut(0.06f).SmoothIn(10);
    }

    public void AddNumber(string value)
    {
        this.PlayClick();
        SetInput(m_CurrentAnswer + value);
        CheckAnswer();
    }

    public void CheckAnswer()
    {
        if (m_CurrentAnswer.Length != AnswerLength)
            return;
        if (m_CurrentAnswer == m_Answers[m_QuestionID])
        {
            // Closing comes before the action: an action that calls InitLock then turns the slide
            // round, where the other order would close its new gate.
            EnableDialog(false);
            this.PlayServiceSound("KidLockAccept");
            ClearAndRun(m_DelegateUnlock);
            return;
        }
        SetInput("");
        this.PlayServiceSound("KidLockDenied");
        m_DeniedAnimation?.Play(m_DeniedAnimation.Clips[0].Name);
    }

    public void RedrawInput() => m_AnswerText.Text = m_CurrentAnswer;

    /// <summary>Forgets both actions.</summary>
    public void Clear() => m_DelegateUnlock = m_DelegateDenied = null;

    public void MoveToUITop() => Transform.SiblingIndex = Transform.Parent!.Children.Count - 1;

    /// <summary>Gives up.</summary>
    public void OnBack()
    {
        // The back entry stays registered until Closed. A second step back during the slide finds
        // the actions forgotten, so the denied action does not run twice.
        EnableDialog(false);
        ClearAndRun(m_DelegateDenied);
    }

    public void OnBackButton()
    {
        this.PlayClick();
        OnBack();
    }

    /// <summary>True only while it slides in; <see cref="isVisibleRx"/> also covers the time after.</summary>
    public bool IsOpened() => _state.value == States.Showing;

    protected override void OnStart()
    {
        foreach (var digit in "123456789".Select(char.ToString))
            Child<Button>(digit).Clicked.AddListener(() => AddNumber(digit));
        (m_QuestionText, m_AnswerText) = (Child<UiText>("QuestionText"), Child<UiText>("AnswerText"));
        Child<Button>("BackgroundBack").Clicked.AddListener(OnBack);
        Child<Button>("Back").Clicked.AddListener(OnBackButton);
        // Matches the initial state Hidden, so that the first opening slides in from outside.
        m_Panel.Transform.LocalPosition = HiddenPosition;
        m_Panel.SetActive(false);
        MoveToUITop();
    }

    T Child<T>(string name) where T : class =>
        (m_Panel.Transform.FindChild(name) ?? throw new InvalidOperationException($"The gate's panel has no \"{name}\".")).Get<T>();

    void SetInput(string digits)
    {
        m_CurrentAnswer = digits;
        RedrawInput();
    }

    // Cleared first, so that the action may open the gate again with new ones.
    void ClearAndRun(Action? action)
    {
        Clear();
        action?.Invoke();
    }

    void Opened() => _state.value = States.Show;

    void Closed()
    {
        _state.value = States.Hidden;
        // Only now, as the panel must stay active to be seen sliding out.
        m_Panel.SetActive(false);
        m_Back = BackManager.Instance.Unregister(m_Back);
    }
}
