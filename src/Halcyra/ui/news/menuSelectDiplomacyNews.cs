using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.News;

/// <summary>The answers to a request from another human player: accept or decline, then back to the relations news.</summary>
public sealed class menuSelectDiplomacyNews : MenuScreen
{
    /// <summary>The kind of each request, by its state.</summary>
    private static readonly Dictionary<int, Func<LanguageData, string>> Kinds = new()
    {
        [2] = t => t._relations_cease_fire,
        [3] = t => t._relations_option3,
        [4] = t => t._relations_option4,
        [5] = t => t._relations_option6,
    };

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => Functions.FillIn(text._select_what, text._relations);

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        if (Handler.db.getRelationsNewsID(Handler.newID).FirstOrDefault() is not { } row)
            yield break;
        foreach (var entry in ProposalAnswer.Offered(row))
        {
            var a = ProposalAnswer.Answers[entry];
            // Odd entries accept, even ones decline.
            var verb = entry % 2 == 1 ? text._relation_accept : text._relation_decline;
            yield return new(verb + " " + Kinds[a.Request](text), () => selectDiplomacyAction(entry), Name: "answer" + entry);
        }
    }

    public void selectDiplomacyAction(int actionType)
    {
        var sound = ProposalAnswer.answer(Handler.newID, actionType);
        SoundManager.StopSound();
        if (sound > 0)
            SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(sound), false);
        Get<showGameNewsRelations>().runRegion = false;
        Open<showGameNewsRelations>();
    }

    protected internal override void Back() => goBackToScreen();

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameNewsRelations>();
    }
}
