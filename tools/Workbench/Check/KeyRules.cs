/*
 * Looks up the keys that the game asks for, and reports the ones that lead to no text, picture,
 * colour or sound. Check first goes through the table rows, composing from ids and fields the same
 * keys that the game would, and then searches the source files under src for keys written out in
 * quotes. Both ways end in the four small methods at the bottom, which do the lookup and pass the
 * outcome to the shared report. Nothing stops at a first mistake, so one run gathers them all.
 */
using System.Text.RegularExpressions;
using Brantol.Engine.Rendering;
using Brantol.Kes.Content.Audio;
using Brantol.Kes.Content.Screens;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Workbench;

/// <summary>
/// Every text, picture, colour and sound that is asked for by key has to exist, the keys made from ids included.
/// </summary>
internal sealed partial class KeyRules(Tables tables, Report report)
{
    /// <summary>
    /// A key found in the sources does not say which table it belongs to, so CheckSources accepts
    /// it if any one of these has it. The checks on table rows name their table instead.
    /// </summary>
    private static readonly string[] TextTables = ["UI", "COMMON", "EMPLOYEES", "ZONES", "NATIVE", "QUEST"];

    /// <summary>
    /// Gathered once for each KeyRules. The set compares letter by letter, so a colour key in the
    /// wrong case counts as missing.
    /// </summary>
    private readonly HashSet<string> _colors = [.. GameColors.Library().Colors.Select(entry => entry.Key)];

    public void Check()
    {
        CheckStudio();
        CheckStaff();
        CheckRewards();
        CheckSources();
    }

    // A whole key in quotes. One that ends in an underscore is the start of a composed key, and a constant's own name is no key.
    [GeneratedRegex("""(?<![$\w])"((?:UI|CM|EM)_[A-Z0-9_]*[A-Z0-9])"(?! *\+)""")]
    private static partial Regex TextLiteral();

    /// <summary>
    /// The quote has to follow the bracket directly, so an interpolated name such as $"icon_{id}"
    /// is passed over. Those are covered only where a table check composes them.
    /// </summary>
    [GeneratedRegex("""(?:new Sprite|ByName<Sprite>)\("(\w+)"\)""")]
    private static partial Regex SpriteLiteral();

    /// <summary>
    /// Finds a name handed straight to PlaySound, or assigned to something whose name contains
    /// SOUND or Sound, as in SOUND_OPEN = "door_open". The name itself must be in lower case,
    /// digits and underscores to match.
    /// </summary>
    [GeneratedRegex("""(?:PlaySound\(|(?:SOUND|Sound)\w* = )"([a-z_0-9]+)"[);,]""")]
    private static partial Regex SoundLiteral();

    /// <summary>
    /// Climbs from the program's own folder to the nearest one that holds an .slnx file. Past the
    /// root of the drive Parent is null, which ends the loop and gives null.
    /// </summary>
    private static string? FindSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && folder.GetFiles("*.slnx").Length == 0) folder = folder.Parent;
        return folder?.FullName;
    }

    /// <summary>
    /// Covers zones, shows and cities. Optional fields are empty strings in the tables, so each is
    /// compared with "" before a picture or text is demanded for it.
    /// </summary>
    private void CheckStudio()
    {
        foreach (var row in tables.Rows<KesZoneStaticModel>("zones"))
        {
            var zone = row.Record;
            Text(row.At("localizationKey"), "ZONES", $"{zone.localizationKey}_NAME", $"{zone.localizationKey}_DESC");
            Picture(row.At("icon"), zone.icon);
            if (zone.buildImage != "") Picture(row.At("buildImage"), zone.buildImage);
            // Without a worker type there is neither a type name to show nor a spot icon to find,
            // so the rest is skipped.
            if (zone.showWorkerType == "") continue;

            // The text keys are in capitals whatever the table's spelling: a type of Host asks for
            // UI_EMPLOYEES_TYPE_HOST and UI_EMPLOYEE_TYPE_HOST.
            var type = zone.showWorkerType.ToUpperInvariant();
            Text(row.At("showWorkerType"), "UI", $"UI_EMPLOYEES_TYPE_{type}", $"UI_EMPLOYEE_TYPE_{type}");
            if (zone.controllerType != "PhoneZone") Picture(row.At("zoneType"), $"icon_spot_{zone.zoneType}");
        }

        foreach (var row in tables.Rows<ShowStaticModel>("shows"))
        {
            // Lowered because the colour keys are compared with their case: a show with the id
            // C01_NEWS needs c01_news_background and c01_news_gradient.
            var id = row.Record.id.ToLowerInvariant();
            Picture(row.At("id"), $"logo_{id}");
            if (row.Record.controlShowIcon != "") Picture(row.At("controlShowIcon"), row.Record.controlShowIcon);
            Colour(row.At("id"), $"{id}_background", $"{id}_gradient");
        }

        foreach (var row in tables.Rows<CityStaticModel>("cities"))
        {
            Text(row.At("id"), "UI", $"UI_{row.Record.id}_NAME", $"UI_{row.Record.id}_DESC");
            Picture(row.At("id"), $"sprite_travel_{row.Record.id}");
            foreach (var service in row.Record.extraServices ?? [])
            {
                Text(row.At("extraServices"), "UI", $"UI_EXTRA_{service}");
                Picture(row.At("extraServices"), $"icon_{service}");
            }
        }
    }

    private void CheckStaff()
    {
        // Gives the numbers 1 to 19, padded to two digits: EM_MALE_NAME_01 up to EM_MALE_NAME_19,
        // and the same for the female names. Changing how many names there are means changing the
        // count here.
        foreach (var number in Enumerable.Range(1, 19))
            Text("text/EN/EMPLOYEES.yaml", "EMPLOYEES", $"EM_MALE_NAME_{number:00}", $"EM_FEMALE_NAME_{number:00}");

        foreach (var row in tables.Rows<KesPeopleStaticModel>("people"))
        {
            // An empty suffix stands for 01, so a HOST without one needs both icon_HOST and
            // icon_HOST_01.
            var suffix = row.Record.visualSuffix == "" ? "01" : row.Record.visualSuffix;
            Picture(row.At("type"), $"icon_{row.Record.type}", $"icon_{row.Record.type}_{suffix}");
        }

        foreach (var row in tables.Rows<StatStaticModel>("stats"))
        {
            Text(row.At("id"), "UI", $"UI_STAT_{row.Record.id}_DESC");
            Picture(row.At("icon"), row.Record.icon);
        }

        foreach (var row in tables.Rows<CardStaticModel>("cards"))
        {
            // The tier is a number that goes into texts, colours and a sound alike. Tier 2 asks
            // for Rarity_2, Rarity_2_Title, Rarity_Light_2 and gacha_prize_2, so a new tier needs
            // all of them.
            var (card, tier) = (row.Record, row.Record.tier);
            Text(row.At("id"), "EMPLOYEES", $"EM_{card.id}_NAME", $"EM_{card.id}_DESC");
            Text(row.At("tier"), "UI", $"UI_STARS_TIER_{tier}", $"UI_STAR_TIER_{tier}",
                $"UI_{card.favSpot.ToUpperInvariant()}_SPOT");
            Picture(row.At("iconName"), card.iconName, $"icon_spot_{card.favSpot}");
            Colour(row.At("tier"), $"Rarity_{tier}", $"Rarity_{tier}_Title", $"Rarity_Light_{tier}");
            Sound(row.At("tier"), $"gacha_prize_{tier}");
        }
    }

    private void CheckRewards()
    {
        // The daily group is left out, so its description and icon are not looked up.
        foreach (var row in tables.Rows<KesQuestGroupStaticModel>("questGroups")
            .Where(row => row.Record.id != DailyPrizesSystem.DAILY_QUEST_GROUP))
        {
            Text(row.At("description"), "QUEST", row.Record.description);
            Picture(row.At("icon"), row.Record.icon, $"{row.Record.icon}_logo");
        }

        foreach (var row in tables.Rows<KesQuestStaticModel>("quests"))
        {
            var quest = row.Record;
            // Three cases: a quest resolved at the server takes its title and ticker from its id,
            // an ordinary one has its description as a QUEST key, and a main quest is asked for no
            // text here.
            if (quest.resolved_at_server)
            {
                Text(row.At("id"), "NATIVE", $"{quest.id}_TITLE", $"{quest.id}_TICKER");
                // On a server quest the description counts as a key only when a gacha is the
                // reward, and is then sought in UI.
                if (quest.reward_gacha != "none") Text(row.At("description"), "UI", quest.description);
                Picture(row.At("icon"), quest.icon);
                Colour(row.At("rarity"), $"Rarity_{quest.rarity}");
            }
            else if (quest.goal_parameter is not [KesQuestSystem.MAIN_QUEST_ID])
            {
                Text(row.At("description"), "QUEST", quest.description);
            }
        }

        foreach (var row in tables.Rows<KesInAppStaticModel>("inApps"))
            Text(row.At("sku"), "UI", $"UI_{row.Record.sku.ToUpperInvariant()}_TITLE");
        // Spins are read as raw records rather than typed rows, so the fields are fetched by name
        // and the place comes from the record itself.
        foreach (var spin in tables.Records("spins"))
        {
            Picture(Tables.Place(spin), $"icon_gacha_{spin["visual_index"]}");
            Colour(Tables.Place(spin), $"{spin["id"]}");
        }

        foreach (var row in tables.Rows<RotatingEventStaticModel>("rotatingEvents"))
        {
            Text(row.At("localizationKey"), "UI", row.Record.localizationKey);
            Picture(row.At("iconWidget"), row.Record.iconWidget);
        }

        foreach (var row in tables.Rows<RotatingEventRewardStaticModel>("rotatingEventsRewards")
            .Where(row => row.Record.type != "PremiumResearch"))
            Picture(row.At("icon"), row.Record.icon);
    }

    private void CheckSources()
    {
        // Without the sources a whole group of keys would go unchecked, so that is reported as a
        // mistake instead of passing quietly.
        if (FindSources() is not { } root)
        {
            report.Expect(false, AppContext.BaseDirectory, "to be run from inside the repository, whose sources name keys too");
            return;
        }

        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            // Lines are numbered before the ones without a quote are dropped, which keeps the
            // numbers true to the file. Index counts from 0 and editors from 1, hence the index +
            // 1 below.
            foreach (var (index, line) in File.ReadLines(file).Index().Where(line => line.Item.Contains('"')))
            {
                var place = $"{Path.GetRelativePath(root, file)}({index + 1})";
                foreach (var key in Keys(TextLiteral(), line))
                    report.Expect(TextTables.Any(table => Texts.Find(key, table) is not null), place, $"a text {key}");
                Picture(place, Keys(SpriteLiteral(), line));
                Sound(place, Keys(SoundLiteral(), line));
            }
        }

        // Group 1 is the bare key, without quotes or the call around it. A new pattern has to keep
        // its key in the first group.
        static string[] Keys(Regex pattern, string line) => [.. pattern.Matches(line).Select(match => match.Groups[1].Value)];
    }

    /// <summary>
    /// Each key is reported on its own, so a missing name and a missing description give two
    /// mistakes at one place.
    /// </summary>
    private void Text(string place, string table, params string[] keys)
    {
        foreach (var key in keys) report.Expect(Texts.Find(key, table) is not null, place, $"a text {key} in the table {table}");
    }

    private void Picture(string place, params string[] names)
    {
        // The name is lowered only in the message. The lookup gets it as the table or source
        // spells it.
        foreach (var name in names) report.Expect(Sprite.Find(name) is not null, place, $"a picture {name.ToLowerInvariant()}");
    }

    private void Colour(string place, params string[] keys)
    {
        foreach (var key in keys) report.Expect(_colors.Contains(key), place, $"a colour {key}");
    }

    private void Sound(string place, params string[] names)
    {
        // The comparison is exact, so a name that differs only in case is reported.
        foreach (var name in names) report.Expect(Sounds.Named.Any(sound => sound.Name == name), place, $"a sound {name}");
    }
}
