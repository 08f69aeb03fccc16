/*
 * Checks the table that links numeric country codes to flags, and the tool that fills such a table
 * by asking a web service for the code of each flag's name. Both use codes without leading zeros,
 * and a scripted server plays the service.
 */
using Microsoft.AspNetCore.Http;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Tests;

public sealed class CountryTests
{
    [Fact]
    public void Every_country_has_a_name_and_its_own_flag_and_an_unknown_code_the_neutral_one()
    {
        using var game = new TestGame();
        var (names, table) = (CSVReader.Load(), CountryFlagsSO.Load());
        names.initCSVGrid();
        var flags = names.CountryList.Select(country => table.GetSprite(country.Code)).Distinct().ToList();

        Assert.Equal(249, names.CountryList.DistinctBy(country => country.Name).Count());
        // Distinct has removed shared sprites, so 249 means that no two countries have the same
        // flag.
        Assert.Equal(249, flags.Count);
        Assert.Equal("flags/af", table.GetSprite("4").Name);
        // "4" finds a flag but "004" does not: the lookup takes the code as it is written.
        Assert.All(["004", "None", "999", null], code => Assert.Equal("badges/flag-neutral", table.GetSprite(code).Name));
        // Drawing each flag shows that its image can be rendered, not just found.
        flags.ForEach(flag => flag.ToBitmap(8, 6));
    }

    [Fact]
    public void The_authoring_tool_files_flags_under_the_codes_that_a_service_gives_and_lists_the_rest()
    {
        using var service = new ScriptedServer(context => context.Response.WriteAsync(
            context.Request.Path == "/rest/v2/name/sun" ? """[{"numericCode":"056"}]""" : """{"status":404}"""));
        using var game = new TestGame().AtStartScreen();
        var table = new CountryFlagsSO([Icons.EyeOff, Icons.Sun, Icons.Key]);
        var tool = Scenes.Add(new Node("Tool")).Attach(new GetISOFROMAPI(table, service.Url));
        tool.GetCodes();
        game.Step(frames: 3);
        // The service gave "056", which the tool files as "56".
        Assert.Equal("icons/sun", table.GetSprite("56").Name);
        Assert.Equal("eye\nkey\n", tool.IsoNotFoundString);
        // The icon listed above as "eye" is asked for as "off".
        Assert.Contains(service.Requests, request => request.Line == "GET /rest/v2/name/off?fullText=trueCode");
    }
}
