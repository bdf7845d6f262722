/*
 * Builds an accept-or-decline menu from the relations record whose ID stands in Handler.newID,
 * which must be set before the screen opens. The entries and the card each read that record
 * themselves, and both come out empty when it is not found. A choice goes by its number to
 * ProposalAnswer.answer, then the relations feed is told to rebuild and opened; going back opens
 * the feed without asking for a rebuild.
 */
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Engine;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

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
            // The offered number picks the answer, and the answer's Request picks its wording in
            // Kinds. A Request outside 2 to 5 has no wording there and the lookup throws.
            var a = ProposalAnswer.Answers[entry];
            // Odd entries accept, even ones decline.
            var answer = entry % 2 == 1 ? text._accept_request : text._decline_request;
            yield return new(Functions.FillIn(answer, Kinds[a.Request](text)), () => selectDiplomacyAction(entry), Name: "answer" + entry,
                Detail: entry % 2 == 1 ? text._choice_request_accept : text._choice_request_decline);
        }
    }

    /// <summary>The card: who asks, what the request is, and where the two countries stand now.</summary>
    protected override ChoicePrompt? Prompt(LanguageData text)
    {
        if (Handler.db.getRelationsNewsID(Handler.newID).FirstOrDefault() is not { } row)
            return null;
        var from = row._PrimaryRPlayerID;
        var subject = new Row(GameScreens.Portrait(from, 72, 54), new Label(T(Map.CountryText(text, from)), TextStyle.Strong) { Grow = 1 })
        { Gap = Engine.Theme.Gap + 4, Across = Place.Center };
        // Only the first offered answer is looked up, and its kind stands for the whole request;
        // with nothing offered the question is an empty string.
        var request = ProposalAnswer.Offered(row).Select(e => Kinds[ProposalAnswer.Answers[e].Request](text)).FirstOrDefault() ?? "";
        var standing = Diplomacy.DiplomacyLevelText(text, Map.RelationBetween(from, row._TargetRPlayerID));
        return new(Question: request, Current: Now(text, standing), Subject: subject);
    }

    public void selectDiplomacyAction(int actionType)
    {
        var sound = ProposalAnswer.answer(Handler.newID, actionType);
        SoundManager.StopSound();
        // The result doubles as the number of the sound to play, and zero or less plays none. It
        // starts after StopSound, which would otherwise cut it off.
        if (sound > 0)
            SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(sound), false);
        // The feed reads its rows again on its next frame, so the list reflects the answer just
        // given.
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
