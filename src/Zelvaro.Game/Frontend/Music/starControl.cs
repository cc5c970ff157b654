namespace App.GUI;

/// <summary>The rating pop-up's five stars: the fifth sends the player to the store, a lower one closes the pop-up after a moment.</summary>
public sealed class starControl : Component
{
    private const float CloseSeconds = 1.5f;
    private const int BestStar = 4;

    public SceneObject[] starObj = [];

    /// <summary>The pop-up's root, destroyed on close.</summary>
    public SceneObject? Par;

    public void clickStar(int index)
    {
        StopRoutines();
        if (index >= BestStar)
        {
            eprate(index);
            return;
        }

        StartRoutine(CloseSoon());
        ShowStars(index);
    }

    /// <summary>As a click, but a low star leaves the pop-up open.</summary>
    public void eprate(int index)
    {
        ShowStars(index);
        if (index >= BestStar)
        {
            ClosePopUp();
            SDK.Api.ConstantSdk.sdkControl?.RateGame();
        }
    }

    public void ClosePopUp()
    {
        Clock.Scale = 1;
        (Par ?? Object).Destroy();
    }

    protected override void OnFirstFrame() => ShowStars(-1);

    private void ShowStars(int index)
    {
        for (int star = 0; star < starObj.Length; star++)
        {
            starObj[star].Active = star <= index;
        }
    }

    private IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.RealSeconds(CloseSeconds);
        ClosePopUp();
    }
}
