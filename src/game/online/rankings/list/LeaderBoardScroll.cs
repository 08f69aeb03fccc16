using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The first page of a level's ranking, which fades out and in again when the level changes.</summary>
public sealed class LeaderBoardScroll(ScrollView scrollRect, CanvasGroup contentCG, CountryFlagsSO countryFlags) : Component
{
    private const int PerPage = 25;
    private const int NoRank = -1;
    private const float FadeDuration = 0.35f;

    /// <summary>An answer that comes sooner than this shows no spinner.</summary>
    private const float PatienceSeconds = 0.3f;

    private readonly ScrollView _scrollRect = scrollRect;
    private readonly CanvasGroup _contentCG = contentCG;
    private readonly CountryFlagsSO _countryFlags = countryFlags;
    private readonly LinkedList<LeaderBoardElement> _elements = [];
    private int _lastRequest;

    public required Func<LeaderBoardElement> ElementPrefab { get; init; }
    public required Func<LeaderBoardElement> PlayerElementPrefab { get; init; }

    /// <summary>Stands in for the rows of a level that nobody has a score on.</summary>
    public required Node EmptyNotice { get; init; }

    public required CanvasGroup Spinner { get; init; }

    private Node Content => _scrollRect.Content;

    /// <summary>Shows the ranking of a level. Whatever was asked for before is dropped when it arrives.</summary>
    public void Init(int level)
    {
        var request = ++_lastRequest;
        HideSpinner();
        ClearElements(() =>
        {
            Spinner.TweenAlpha(1, FadeDuration, PatienceSeconds);
            APIManager.Instance?.GetRankings(new GetUserScoreApiData(new RankingParameters(level, Page: 1, PerPage), response =>
            {
                if (!IsAlive || request != _lastRequest)
                    return;
                HideSpinner();
                if (response.HasData)
                    Fill(response.Data);
            }));
        });
    }

    public void ClearElements(Action? onComplete)
    {
        _contentCG.Interactable = false;

        // The rows of an earlier visit must not slide in with the popup.
        if (!IsRunning)
            _contentCG.Alpha = 0;
        FadeTo(0, Ease.InSine).OnComplete(() =>
        {
            foreach (var element in _elements)
                element.Node.DestroyNow();
            _elements.Clear();
            onComplete?.Invoke();
        });
    }

    public void AddElemLast(LevelRankingsEntity entity)
    {
        if (Accepts(isNext: entity.position == GetLastRank() + 1))
            _elements.AddLast(CreateElement(entity, entity.isMine));
    }

    /// <summary>The rows that are in view stay where they are.</summary>
    public void AddElemFirst(LevelRankingsEntity entity, bool isPlayer)
    {
        if (!Accepts(isNext: GetFirstRank() > 1))
            return;
        var row = _elements.AddFirst(CreateElement(entity, isPlayer)).Value.Node;
        row.SiblingIndex = 0;
        Content.Box.AnchoredPosition += new Vector2(0, row.Box.Height);
    }

    public int GetFirstRank() => _elements.First?.Value.Rank ?? NoRank;

    public int GetLastRank() => _elements.Last?.Value.Rank ?? NoRank;

    private void Fill(List<LevelRankingsEntity> entities)
    {
        entities.ForEach(AddElemLast);
        EmptyNotice.SetActive(_elements.Count == 0);
        _scrollRect.NormalizedPosition = Anchor.Top;
        _contentCG.Interactable = true;
        FadeTo(1, Ease.OutSine);
    }

    private bool Accepts(bool isNext)
    {
        if (isNext || _elements.Count == 0)
            return true;
        DebugExtended.LogError("Impossible to add element : not the next element of the list");
        return false;
    }

    private LeaderBoardElement CreateElement(LevelRankingsEntity entity, bool isPlayer)
    {
        var element = isPlayer ? PlayerElementPrefab() : ElementPrefab();
        element.FillInformations(entity, _countryFlags.GetSprite(entity.country));
        Content.Add(element.Node);
        return element;
    }

    private Tween FadeTo(float alpha, Ease ease)
    {
        _contentCG.Node.CancelTweens();
        return _contentCG.TweenAlpha(alpha, FadeDuration).Eased(ease);
    }

    private void HideSpinner()
    {
        Spinner.Node.CancelTweens();
        Spinner.Alpha = 0;
    }
}
