--
-- PostgreSQL database dump
--


-- Dumped from database version 15.18 (Debian 15.18-0+deb12u1)
-- Dumped by pg_dump version 15.18 (Debian 15.18-0+deb12u1)

SET statement_timeout = 0;
SET lock_timeout = 0;
SET idle_in_transaction_session_timeout = 0;
SET client_encoding = 'UTF8';
SET standard_conforming_strings = on;
SELECT pg_catalog.set_config('search_path', '', false);
SET check_function_bodies = false;
SET xmloption = content;
SET client_min_messages = warning;
SET row_security = off;

SET default_tablespace = '';

SET default_table_access_method = heap;

--
-- Name: accounts; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.accounts (
    playerid text NOT NULL,
    isguest bigint NOT NULL,
    login text NOT NULL,
    passwordhash text,
    username text,
    displayname text,
    namekey text,
    contactemail text,
    latitude double precision,
    longitude double precision,
    createdat bigint NOT NULL,
    lastloginat bigint NOT NULL,
    createdfrom text
);


--
-- Name: attempts; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.attempts (
    keyhash text NOT NULL,
    tries bigint NOT NULL,
    expiresat bigint NOT NULL
);


--
-- Name: candidatepopularity; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.candidatepopularity (
    characterid text NOT NULL,
    timeschosen bigint NOT NULL
);


--
-- Name: countedgames; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.countedgames (
    gameid text NOT NULL,
    createdat bigint NOT NULL
);


--
-- Name: games; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.games (
    gameid text NOT NULL,
    updatetime bigint NOT NULL,
    dueat bigint,
    seats text NOT NULL,
    openlobby text,
    createdat bigint NOT NULL,
    requesthash text,
    ledger text NOT NULL,
    record text NOT NULL,
    savename text
);


--
-- Name: inventory; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.inventory (
    id bigint NOT NULL,
    playerid text NOT NULL,
    itemid text NOT NULL,
    slot text NOT NULL,
    itemclass text NOT NULL,
    data text NOT NULL
);


--
-- Name: inventory_id_seq; Type: SEQUENCE; Schema: public; Owner: -
--

ALTER TABLE public.inventory ALTER COLUMN id ADD GENERATED ALWAYS AS IDENTITY (
    SEQUENCE NAME public.inventory_id_seq
    START WITH 1
    INCREMENT BY 1
    NO MINVALUE
    NO MAXVALUE
    CACHE 1
);


--
-- Name: leaguemembers; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.leaguemembers (
    id bigint NOT NULL,
    leagueid text NOT NULL,
    playerid text NOT NULL,
    totalplayed bigint DEFAULT 0 NOT NULL,
    totalwin bigint DEFAULT 0 NOT NULL
);


--
-- Name: leaguemembers_id_seq; Type: SEQUENCE; Schema: public; Owner: -
--

ALTER TABLE public.leaguemembers ALTER COLUMN id ADD GENERATED ALWAYS AS IDENTITY (
    SEQUENCE NAME public.leaguemembers_id_seq
    START WITH 1
    INCREMENT BY 1
    NO MINVALUE
    NO MAXVALUE
    CACHE 1
);


--
-- Name: leagues; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.leagues (
    leagueid text NOT NULL,
    name text NOT NULL,
    namekey text NOT NULL,
    joincode text NOT NULL,
    masterid text NOT NULL,
    badgeid text NOT NULL
);


--
-- Name: openedtournaments; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.openedtournaments (
    tournamentid text NOT NULL
);


--
-- Name: passwordresets; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.passwordresets (
    tokenhash text NOT NULL,
    playerid text NOT NULL,
    expiresat bigint NOT NULL
);


--
-- Name: playerevents; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.playerevents (
    id bigint NOT NULL,
    playerid text NOT NULL,
    name text NOT NULL,
    body text NOT NULL,
    createdat bigint NOT NULL
);


--
-- Name: playerevents_id_seq; Type: SEQUENCE; Schema: public; Owner: -
--

ALTER TABLE public.playerevents ALTER COLUMN id ADD GENERATED ALWAYS AS IDENTITY (
    SEQUENCE NAME public.playerevents_id_seq
    START WITH 1
    INCREMENT BY 1
    NO MINVALUE
    NO MAXVALUE
    CACHE 1
);


--
-- Name: playertags; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.playertags (
    playerid text NOT NULL,
    tag text NOT NULL
);


--
-- Name: pushdevices; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.pushdevices (
    devicehash text NOT NULL,
    playerid text NOT NULL,
    tickethash text NOT NULL
);


--
-- Name: pushinvitations; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.pushinvitations (
    senderid text NOT NULL,
    recipientid text NOT NULL,
    gameid text NOT NULL,
    expiresat bigint NOT NULL
);


--
-- Name: pushmessages; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.pushmessages (
    id bigint NOT NULL,
    devicehash text NOT NULL,
    gameid text NOT NULL,
    expiresat bigint NOT NULL
);


--
-- Name: pushmessages_id_seq; Type: SEQUENCE; Schema: public; Owner: -
--

ALTER TABLE public.pushmessages ALTER COLUMN id ADD GENERATED ALWAYS AS IDENTITY (
    SEQUENCE NAME public.pushmessages_id_seq
    START WITH 1
    INCREMENT BY 1
    NO MINVALUE
    NO MAXVALUE
    CACHE 1
);


--
-- Name: pushtags; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.pushtags (
    devicehash text NOT NULL,
    name text NOT NULL,
    value text NOT NULL
);


--
-- Name: rankdegradations; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.rankdegradations (
    playerid text NOT NULL,
    dueat bigint NOT NULL
);


--
-- Name: rematches; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.rematches (
    gameid text NOT NULL,
    rematchid text NOT NULL
);


--
-- Name: rematchtags; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.rematchtags (
    gameid text NOT NULL,
    playerid text NOT NULL,
    wantsrematch bigint NOT NULL,
    setat bigint NOT NULL
);


--
-- Name: roomtokens; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.roomtokens (
    tokenhash text NOT NULL,
    playerid text NOT NULL,
    appid text NOT NULL,
    expiresat bigint NOT NULL
);


--
-- Name: schemaversions; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.schemaversions (
    schemaversionsid integer NOT NULL,
    scriptname character varying(255) NOT NULL,
    applied timestamp without time zone NOT NULL
);


--
-- Name: schemaversions_schemaversionsid_seq; Type: SEQUENCE; Schema: public; Owner: -
--

CREATE SEQUENCE public.schemaversions_schemaversionsid_seq
    AS integer
    START WITH 1
    INCREMENT BY 1
    NO MINVALUE
    NO MAXVALUE
    CACHE 1;


--
-- Name: schemaversions_schemaversionsid_seq; Type: SEQUENCE OWNED BY; Schema: public; Owner: -
--

ALTER SEQUENCE public.schemaversions_schemaversionsid_seq OWNED BY public.schemaversions.schemaversionsid;


--
-- Name: sessions; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.sessions (
    tickethash text NOT NULL,
    playerid text NOT NULL,
    expiresat bigint NOT NULL
);


--
-- Name: statistics; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.statistics (
    playerid text NOT NULL,
    name text NOT NULL,
    version bigint NOT NULL,
    value bigint NOT NULL,
    seniority bigint NOT NULL
);


--
-- Name: statisticversions; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.statisticversions (
    name text NOT NULL,
    version bigint NOT NULL
);


--
-- Name: userdata; Type: TABLE; Schema: public; Owner: -
--

CREATE TABLE public.userdata (
    playerid text NOT NULL,
    name text NOT NULL,
    updatedat bigint NOT NULL,
    size bigint NOT NULL,
    value text NOT NULL
);


--
-- Name: schemaversions schemaversionsid; Type: DEFAULT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.schemaversions ALTER COLUMN schemaversionsid SET DEFAULT nextval('public.schemaversions_schemaversionsid_seq'::regclass);


--
-- Data for Name: accounts; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.accounts VALUES ('3ED2EAB29DEE3076', 0, 'email:dee@example.com', 'AQAAAAIAAAABAAAAEOJDHhPHb++EakMVYmDsWsauRb6vsN9pN9c5E63eBf65R8s/b7JTieHVFGmvQjlpAg==', NULL, 'Dee', 'dee', NULL, NULL, NULL, 1804676400000, 1804676400000, '5CB01652E9D4C3A822628B8CB5CAD545EBE438DFBCB8533942AEA3079556BB53');
INSERT INTO public.accounts VALUES ('38AB4D17C5FA3011', 0, 'email:ann@example.com', 'AQAAAAIAA1tgAAAAEEIK2D995IgVKl+M/bjZYqtU8gPw8AyUWnQpQcjGUJ5wifr2MsHIFHWtJFwHFdMMJw==', NULL, 'Ann', 'ann', NULL, NULL, NULL, 1804672800000, 1804676400000, NULL);
INSERT INTO public.accounts VALUES ('4A304B536A07BA89', 0, 'email:bob@example.com', 'AQAAAAIAA1tgAAAAEKlt5v73D9kDCd3iZpxK9U1LO/8HpxpSgLH0+sxNVlbHozhJC5fpCKJLK8g9KxLY0Q==', NULL, 'Bob', 'bob', NULL, NULL, NULL, 1804672800000, 1804676400000, NULL);
INSERT INTO public.accounts VALUES ('6BF747471E0CFC23', 0, 'email:cyd@example.com', 'AQAAAAIAA1tgAAAAEOgTOcRSvDS26E1Ni9Q5lwYk4M/+JLNRh9Ye/Lr/4gcgo3O/8q4E0IlWoKvQFgSUPQ==', NULL, 'Cyd', 'cyd', NULL, NULL, NULL, 1804672800000, 1804676400000, NULL);


--
-- Data for Name: attempts; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.attempts VALUES ('96DD9B12DDC33A553FE871D7B2E9E1CB4E6A25CD1CB6A78CB880009328AEF37B', 1, 1804676520000);
INSERT INTO public.attempts VALUES ('6AE1A6CF289E0C3A0CBE54B90F34BC905FFE8A41B1EF7393F67EE0DD19B5CA4A', 1, 1804762800000);
INSERT INTO public.attempts VALUES ('917C82A40C351D5110C0D5C98A04655B09E1E3BDC40273F23101B906E4107EE3', 1, 1807268400000);
INSERT INTO public.attempts VALUES ('6352C9A02265960AC2B49F701BC0F8F710AD6FD2DBAD6FA4427578513574B936', 1, 1807268400000);
INSERT INTO public.attempts VALUES ('18A7C2C0478DB6FBC382BDB246AD8249E675F4BAA22BC53DF4989446551D0AE7', 1, 1807268400000);
INSERT INTO public.attempts VALUES ('90CCDE685D6064976BAC7FEB2D4B8CC94D718E8796A3D482ADDFD056169EE868', 1, 1807268400000);
INSERT INTO public.attempts VALUES ('A4598545DBD08FF76E403B8748AB8526A032BEA2E2C2C0E8A62AB408985D6849', 2, 1804680000000);
INSERT INTO public.attempts VALUES ('B60788C8A4D14C5377E3A7B671F984E04A9C4B44A3A1828906BE651A0A4DE52B', 32560, 1804762800000);
INSERT INTO public.attempts VALUES ('7EEB13D1C05E2AF2F2511DC55C3EE88C7254BBA76220E7832A6BA86980A9EA2D', 1, 1804680120000);
INSERT INTO public.attempts VALUES ('ADF744EFA5F4DA43780902670DE527A29E1FA4B4B031784D9891D4CBD543947A', 48838, 1804762800000);


--
-- Data for Name: candidatepopularity; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: countedgames; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: games; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.games VALUES ('mixed-pirate', 1804672800008, NULL, '38AB4D17C5FA3011 4A304B536A07BA89', NULL, 1804672800000, NULL, '{"Invitees":["dee@example.com"],"Seats":{"38AB4D17C5FA3011":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false},"4A304B536A07BA89":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false}},"Lobby":null,"RequestHash":null}', '{"timestamp":"2027-03-10T10:00:00Z","LevelData":{"currentState":"STATE_STARTED","turnType":0,"turnTime":0,"gameBeginTime":1804672800,"turnBeginTime":1804672800,"saveLocation":"GAME-134491464000000000.json","levelName":"VotarisGameScene","isOnline":true,"isPassAndPlay":false,"isPublic":false,"isPhotonCreated":false,"isTie":false,"hadAllPlayersForfeited":false,"countOfPlayersThatCompletedDebate":2,"hasResetTimerBecauseAllPlayersAnswered":true,"isTournamentGame":false,"StartDateTime":"1804672800","countryModel":{"collegeList":{"ALA":{"version":"1.0","name":"ALA","districtPositionList":[{"name":"ALA","CollegeName":"Alabama","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ALK":{"version":"1.0","name":"ALK","districtPositionList":[{"name":"ALK","CollegeName":"Alaska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARIZ":{"version":"1.0","name":"ARIZ","districtPositionList":[{"name":"ARIZ","CollegeName":"Arizona","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARK":{"version":"1.0","name":"ARK","districtPositionList":[{"name":"ARK","CollegeName":"Arkansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CALIF":{"version":"1.0","name":"CALIF","districtPositionList":[{"name":"CALIF","CollegeName":"California","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"COLO":{"version":"1.0","name":"COLO","districtPositionList":[{"name":"COLO","CollegeName":"Colorado","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CONN":{"version":"1.0","name":"CONN","districtPositionList":[{"name":"CONN","CollegeName":"Connecticut","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DEL":{"version":"1.0","name":"DEL","districtPositionList":[{"name":"DEL","CollegeName":"Delaware","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DC":{"version":"1.0","name":"DC","districtPositionList":[{"name":"DC","CollegeName":"District of Columbia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"FLA":{"version":"1.0","name":"FLA","districtPositionList":[{"name":"FLA","CollegeName":"Florida","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"GA":{"version":"1.0","name":"GA","districtPositionList":[{"name":"GA","CollegeName":"Georgia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"HAW":{"version":"1.0","name":"HAW","districtPositionList":[{"name":"HAW","CollegeName":"Hawaii","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IDAHO":{"version":"1.0","name":"IDAHO","districtPositionList":[{"name":"IDAHO","CollegeName":"Idaho","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ILL":{"version":"1.0","name":"ILL","districtPositionList":[{"name":"ILL","CollegeName":"Illinois","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IND":{"version":"1.0","name":"IND","districtPositionList":[{"name":"IND","CollegeName":"Indiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IOWA":{"version":"1.0","name":"IOWA","districtPositionList":[{"name":"IOWA","CollegeName":"Iowa","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KAN":{"version":"1.0","name":"KAN","districtPositionList":[{"name":"KAN","CollegeName":"Kansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KY":{"version":"1.0","name":"KY","districtPositionList":[{"name":"KY","CollegeName":"Kentucky","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"LA":{"version":"1.0","name":"LA","districtPositionList":[{"name":"LA","CollegeName":"Louisiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MAINE":{"version":"1.0","name":"MAINE","districtPositionList":[{"name":"MAINE","CollegeName":"Maine","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MD":{"version":"1.0","name":"MD","districtPositionList":[{"name":"MD","CollegeName":"Maryland","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MASS":{"version":"1.0","name":"MASS","districtPositionList":[{"name":"MASS","CollegeName":"Massachusetts","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MICH":{"version":"1.0","name":"MICH","districtPositionList":[{"name":"MICH","CollegeName":"Michigan","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MINN":{"version":"1.0","name":"MINN","districtPositionList":[{"name":"MINN","CollegeName":"Minnesota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MISS":{"version":"1.0","name":"MISS","districtPositionList":[{"name":"MISS","CollegeName":"Mississippi","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MO":{"version":"1.0","name":"MO","districtPositionList":[{"name":"MO","CollegeName":"Missouri","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MONT":{"version":"1.0","name":"MONT","districtPositionList":[{"name":"MONT","CollegeName":"Montana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEB":{"version":"1.0","name":"NEB","districtPositionList":[{"name":"NEB","CollegeName":"Nebraska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEV":{"version":"1.0","name":"NEV","districtPositionList":[{"name":"NEV","CollegeName":"Nevada","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NH":{"version":"1.0","name":"NH","districtPositionList":[{"name":"NH","CollegeName":"New Hampshire","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NJ":{"version":"1.0","name":"NJ","districtPositionList":[{"name":"NJ","CollegeName":"New Jersey","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NM":{"version":"1.0","name":"NM","districtPositionList":[{"name":"NM","CollegeName":"New Mexico","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NY":{"version":"1.0","name":"NY","districtPositionList":[{"name":"NY","CollegeName":"New York","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NC":{"version":"1.0","name":"NC","districtPositionList":[{"name":"NC","CollegeName":"North Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ND":{"version":"1.0","name":"ND","districtPositionList":[{"name":"ND","CollegeName":"North Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OHIO":{"version":"1.0","name":"OHIO","districtPositionList":[{"name":"OHIO","CollegeName":"Ohio","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OKLA":{"version":"1.0","name":"OKLA","districtPositionList":[{"name":"OKLA","CollegeName":"Oklahoma","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ORE":{"version":"1.0","name":"ORE","districtPositionList":[{"name":"ORE","CollegeName":"Oregon","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"PA":{"version":"1.0","name":"PA","districtPositionList":[{"name":"PA","CollegeName":"Pennsylvania","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"RI":{"version":"1.0","name":"RI","districtPositionList":[{"name":"RI","CollegeName":"Rhode Island","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SC":{"version":"1.0","name":"SC","districtPositionList":[{"name":"SC","CollegeName":"South Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SD":{"version":"1.0","name":"SD","districtPositionList":[{"name":"SD","CollegeName":"South Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TENN":{"version":"1.0","name":"TENN","districtPositionList":[{"name":"TENN","CollegeName":"Tennessee","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TEX":{"version":"1.0","name":"TEX","districtPositionList":[{"name":"TEX","CollegeName":"Texas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"UTAH":{"version":"1.0","name":"UTAH","districtPositionList":[{"name":"UTAH","CollegeName":"Utah","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VT":{"version":"1.0","name":"VT","districtPositionList":[{"name":"VT","CollegeName":"Vermont","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VA":{"version":"1.0","name":"VA","districtPositionList":[{"name":"VA","CollegeName":"Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WASH":{"version":"1.0","name":"WASH","districtPositionList":[{"name":"WASH","CollegeName":"Washington","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WV":{"version":"1.0","name":"WV","districtPositionList":[{"name":"WV","CollegeName":"West Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WIS":{"version":"1.0","name":"WIS","districtPositionList":[{"name":"WIS","CollegeName":"Wisconsin","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WYO":{"version":"1.0","name":"WYO","districtPositionList":[{"name":"WYO","CollegeName":"Wyoming","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null}},"sigList":{"AFRICANAMERICAN":{"version":"1.0","name":"AFRICANAMERICAN","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":65000,"hasLeader":false,"leaderName":null,"DisplayName":"African American Voters"},"LATINO":{"version":"1.0","name":"LATINO","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":70000,"hasLeader":false,"leaderName":null,"DisplayName":"Latino Voters"},"FARMCOUNTRY":{"version":"1.0","name":"FARMCOUNTRY","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"Farm Country"},"INDUSTRY":{"version":"1.0","name":"INDUSTRY","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":50000,"hasLeader":false,"leaderName":null,"DisplayName":"Industry"},"HIGHTECH":{"version":"1.0","name":"HIGHTECH","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"High Tech"},"ENERGY":{"version":"1.0","name":"ENERGY","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Energy"},"COLLEGETOWNS":{"version":"1.0","name":"COLLEGETOWNS","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"College Towns"},"RETIREES":{"version":"1.0","name":"RETIREES","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Retirees"},"SWINGSTATES":{"version":"1.0","name":"SWINGSTATES","playerVotes":{"38AB4D17C5FA3011":0,"4A304B536A07BA89":0},"bonus":40000,"hasLeader":false,"leaderName":null,"DisplayName":"Swing States"}},"nationalList":{"VETERANS":{"name":"VETERANS","CollegeName":"Veterans","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"SMALLBUSINESS":{"name":"SMALLBUSINESS","CollegeName":"Small Business","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"LABORUNIONS":{"name":"LABORUNIONS","CollegeName":"Labor Unions","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"CONSERVATION":{"name":"CONSERVATION","CollegeName":"Conservation","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"YOUTHVOTE":{"name":"YOUTHVOTE","CollegeName":"Youth Vote","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"FAITHGROUPS":{"name":"FAITHGROUPS","CollegeName":"Faith Groups","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}},"rounds":[],"MapId":"Classic","houseOfRepresentatives":{"location":"DC","partyControlling":"Republican"},"turnNumber":2,"eliminatedPlayerID":null,"ballotThisRound":false,"ballotNextRound":false,"EliminatedPlayers":{},"playPhaseName":"PLAY_WAITING","PlayPhase":1},"SharedGroupId":"mixed-pirate","GAME_VERSION":"1.0","MapId":"Classic","LeagueName":"","gameMode":2,"boosts":[{"gameMode":2,"turnNumber":4,"amount":100000},{"gameMode":2,"turnNumber":8,"amount":150000},{"gameMode":2,"turnNumber":12,"amount":200000}],"Debates":[{"TurnNumber":2,"Questions":[{"Reference":"constitution-01","Question":"In which city was the Constitution drafted?","CorrectAnswer":"Philadelphia","IncorrectAnswer1":"Boston","IncorrectAnswer2":"New York","IncorrectAnswer3":"Baltimore","SelectedAnswer":null},{"Reference":"constitution-02","Question":"In which year was the Constitution signed?","CorrectAnswer":"1787","IncorrectAnswer1":"1776","IncorrectAnswer2":"1791","IncorrectAnswer3":"1812","SelectedAnswer":null},{"Reference":"constitution-03","Question":"What are the first three words of the Constitution?","CorrectAnswer":"We the People","IncorrectAnswer1":"When in the","IncorrectAnswer2":"Four score and","IncorrectAnswer3":"Liberty and justice","SelectedAnswer":null},{"Reference":"constitution-04","Question":"What are the first ten amendments to the Constitution called?","CorrectAnswer":"The Bill of Rights","IncorrectAnswer1":"The Articles of Confederation","IncorrectAnswer2":"The Federalist Papers","IncorrectAnswer3":"The Preamble","SelectedAnswer":null}],"Reward":500000,"Timer":60,"IsTimedDebate":true}],"offlinePlayers":[{"player":{"playerId":"38AB4D17C5FA3011","playerName":"Ann"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[{"TurnNumber":2,"Questions":[{"Reference":"constitution-01","Question":"In which city was the Constitution drafted?","CorrectAnswer":"Philadelphia","IncorrectAnswer1":"Boston","IncorrectAnswer2":"New York","IncorrectAnswer3":"Baltimore","SelectedAnswer":null},{"Reference":"constitution-02","Question":"In which year was the Constitution signed?","CorrectAnswer":"1787","IncorrectAnswer1":"1776","IncorrectAnswer2":"1791","IncorrectAnswer3":"1812","SelectedAnswer":null},{"Reference":"constitution-03","Question":"What are the first three words of the Constitution?","CorrectAnswer":"We the People","IncorrectAnswer1":"When in the","IncorrectAnswer2":"Four score and","IncorrectAnswer3":"Liberty and justice","SelectedAnswer":null},{"Reference":"constitution-04","Question":"What are the first ten amendments to the Constitution called?","CorrectAnswer":"The Bill of Rights","IncorrectAnswer1":"The Articles of Confederation","IncorrectAnswer2":"The Federalist Papers","IncorrectAnswer3":"The Preamble","SelectedAnswer":null}],"Reward":500000,"Timer":60,"IsTimedDebate":true}],"campaignSpend":{},"turnElectoralCount":[0],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":1000000,"SpendCarryOver":0,"isCommitted":false},{"player":{"playerId":"4A304B536A07BA89","playerName":"Bob"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[{"TurnNumber":2,"Questions":[{"Reference":"constitution-01","Question":"In which city was the Constitution drafted?","CorrectAnswer":"Philadelphia","IncorrectAnswer1":"Boston","IncorrectAnswer2":"New York","IncorrectAnswer3":"Baltimore","SelectedAnswer":null},{"Reference":"constitution-02","Question":"In which year was the Constitution signed?","CorrectAnswer":"1787","IncorrectAnswer1":"1776","IncorrectAnswer2":"1791","IncorrectAnswer3":"1812","SelectedAnswer":null},{"Reference":"constitution-03","Question":"What are the first three words of the Constitution?","CorrectAnswer":"We the People","IncorrectAnswer1":"When in the","IncorrectAnswer2":"Four score and","IncorrectAnswer3":"Liberty and justice","SelectedAnswer":null},{"Reference":"constitution-04","Question":"What are the first ten amendments to the Constitution called?","CorrectAnswer":"The Bill of Rights","IncorrectAnswer1":"The Articles of Confederation","IncorrectAnswer2":"The Federalist Papers","IncorrectAnswer3":"The Preamble","SelectedAnswer":null}],"Reward":500000,"Timer":60,"IsTimedDebate":true}],"campaignSpend":{},"turnElectoralCount":[0],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":500000,"SpendCarryOver":0,"isCommitted":false}],"numberOfPlayers":2,"IsPrimary":false,"IsDebateRound":true,"president":null},"LevelDataEncoded":null,"PlayerData":{"38AB4D17C5FA3011":{"player":{"playerId":"38AB4D17C5FA3011","playerName":"Ann"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[{"TurnNumber":2,"Questions":[{"Reference":"constitution-01","Question":"In which city was the Constitution drafted?","CorrectAnswer":"Philadelphia","IncorrectAnswer1":"Boston","IncorrectAnswer2":"New York","IncorrectAnswer3":"Baltimore","SelectedAnswer":null},{"Reference":"constitution-02","Question":"In which year was the Constitution signed?","CorrectAnswer":"1787","IncorrectAnswer1":"1776","IncorrectAnswer2":"1791","IncorrectAnswer3":"1812","SelectedAnswer":null},{"Reference":"constitution-03","Question":"What are the first three words of the Constitution?","CorrectAnswer":"We the People","IncorrectAnswer1":"When in the","IncorrectAnswer2":"Four score and","IncorrectAnswer3":"Liberty and justice","SelectedAnswer":null},{"Reference":"constitution-04","Question":"What are the first ten amendments to the Constitution called?","CorrectAnswer":"The Bill of Rights","IncorrectAnswer1":"The Articles of Confederation","IncorrectAnswer2":"The Federalist Papers","IncorrectAnswer3":"The Preamble","SelectedAnswer":null}],"Reward":500000,"Timer":60,"IsTimedDebate":true}],"campaignSpend":{},"turnElectoralCount":[0],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":1000000,"SpendCarryOver":0,"isCommitted":false},"4A304B536A07BA89":{"player":{"playerId":"4A304B536A07BA89","playerName":"Bob"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[{"TurnNumber":2,"Questions":[{"Reference":"constitution-01","Question":"In which city was the Constitution drafted?","CorrectAnswer":"Philadelphia","IncorrectAnswer1":"Boston","IncorrectAnswer2":"New York","IncorrectAnswer3":"Baltimore","SelectedAnswer":null},{"Reference":"constitution-02","Question":"In which year was the Constitution signed?","CorrectAnswer":"1787","IncorrectAnswer1":"1776","IncorrectAnswer2":"1791","IncorrectAnswer3":"1812","SelectedAnswer":null},{"Reference":"constitution-03","Question":"What are the first three words of the Constitution?","CorrectAnswer":"We the People","IncorrectAnswer1":"When in the","IncorrectAnswer2":"Four score and","IncorrectAnswer3":"Liberty and justice","SelectedAnswer":null},{"Reference":"constitution-04","Question":"What are the first ten amendments to the Constitution called?","CorrectAnswer":"The Bill of Rights","IncorrectAnswer1":"The Articles of Confederation","IncorrectAnswer2":"The Federalist Papers","IncorrectAnswer3":"The Preamble","SelectedAnswer":null}],"Reward":500000,"Timer":60,"IsTimedDebate":true}],"campaignSpend":{},"turnElectoralCount":[0],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":500000,"SpendCarryOver":0,"isCommitted":false}},"ActivePlayers":["38AB4D17C5FA3011","4A304B536A07BA89"],"UpdateTime":1804672800008,"InviteData":["invite1"],"GameOwner":"38AB4D17C5FA3011","LastRoundMoves":{"turnNumber":1,"moves":{"38AB4D17C5FA3011":{},"4A304B536A07BA89":{}}},"minimumClientVersion":"3.7.0","currentPlayerPendingMoves":null}', NULL);
INSERT INTO public.games VALUES ('heliotrope-break', 1804672860002, NULL, '4A304B536A07BA89 38AB4D17C5FA3011', NULL, 1804672860000, NULL, '{"Invitees":["invite1"],"Seats":{"4A304B536A07BA89":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false},"38AB4D17C5FA3011":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false}},"Lobby":null,"RequestHash":null}', '{"timestamp":"2027-03-10T10:01:00Z","LevelData":{"currentState":"STATE_STARTED","turnType":0,"turnTime":0,"gameBeginTime":1804672860,"turnBeginTime":1804672860,"saveLocation":"GAME-134491464000000000.json","levelName":"VotarisGameScene","isOnline":true,"isPassAndPlay":false,"isPublic":false,"isPhotonCreated":false,"isTie":false,"hadAllPlayersForfeited":false,"countOfPlayersThatCompletedDebate":0,"hasResetTimerBecauseAllPlayersAnswered":false,"isTournamentGame":false,"StartDateTime":"1804672860","countryModel":{"collegeList":{"ALA":{"version":"1.0","name":"ALA","districtPositionList":[{"name":"ALA","CollegeName":"Alabama","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ALK":{"version":"1.0","name":"ALK","districtPositionList":[{"name":"ALK","CollegeName":"Alaska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARIZ":{"version":"1.0","name":"ARIZ","districtPositionList":[{"name":"ARIZ","CollegeName":"Arizona","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARK":{"version":"1.0","name":"ARK","districtPositionList":[{"name":"ARK","CollegeName":"Arkansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CALIF":{"version":"1.0","name":"CALIF","districtPositionList":[{"name":"CALIF","CollegeName":"California","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"COLO":{"version":"1.0","name":"COLO","districtPositionList":[{"name":"COLO","CollegeName":"Colorado","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CONN":{"version":"1.0","name":"CONN","districtPositionList":[{"name":"CONN","CollegeName":"Connecticut","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DEL":{"version":"1.0","name":"DEL","districtPositionList":[{"name":"DEL","CollegeName":"Delaware","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DC":{"version":"1.0","name":"DC","districtPositionList":[{"name":"DC","CollegeName":"District of Columbia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"FLA":{"version":"1.0","name":"FLA","districtPositionList":[{"name":"FLA","CollegeName":"Florida","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"GA":{"version":"1.0","name":"GA","districtPositionList":[{"name":"GA","CollegeName":"Georgia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"HAW":{"version":"1.0","name":"HAW","districtPositionList":[{"name":"HAW","CollegeName":"Hawaii","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IDAHO":{"version":"1.0","name":"IDAHO","districtPositionList":[{"name":"IDAHO","CollegeName":"Idaho","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ILL":{"version":"1.0","name":"ILL","districtPositionList":[{"name":"ILL","CollegeName":"Illinois","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IND":{"version":"1.0","name":"IND","districtPositionList":[{"name":"IND","CollegeName":"Indiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IOWA":{"version":"1.0","name":"IOWA","districtPositionList":[{"name":"IOWA","CollegeName":"Iowa","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KAN":{"version":"1.0","name":"KAN","districtPositionList":[{"name":"KAN","CollegeName":"Kansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KY":{"version":"1.0","name":"KY","districtPositionList":[{"name":"KY","CollegeName":"Kentucky","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"LA":{"version":"1.0","name":"LA","districtPositionList":[{"name":"LA","CollegeName":"Louisiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MAINE":{"version":"1.0","name":"MAINE","districtPositionList":[{"name":"MAINE","CollegeName":"Maine","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MD":{"version":"1.0","name":"MD","districtPositionList":[{"name":"MD","CollegeName":"Maryland","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MASS":{"version":"1.0","name":"MASS","districtPositionList":[{"name":"MASS","CollegeName":"Massachusetts","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MICH":{"version":"1.0","name":"MICH","districtPositionList":[{"name":"MICH","CollegeName":"Michigan","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MINN":{"version":"1.0","name":"MINN","districtPositionList":[{"name":"MINN","CollegeName":"Minnesota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MISS":{"version":"1.0","name":"MISS","districtPositionList":[{"name":"MISS","CollegeName":"Mississippi","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MO":{"version":"1.0","name":"MO","districtPositionList":[{"name":"MO","CollegeName":"Missouri","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MONT":{"version":"1.0","name":"MONT","districtPositionList":[{"name":"MONT","CollegeName":"Montana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEB":{"version":"1.0","name":"NEB","districtPositionList":[{"name":"NEB","CollegeName":"Nebraska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEV":{"version":"1.0","name":"NEV","districtPositionList":[{"name":"NEV","CollegeName":"Nevada","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NH":{"version":"1.0","name":"NH","districtPositionList":[{"name":"NH","CollegeName":"New Hampshire","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NJ":{"version":"1.0","name":"NJ","districtPositionList":[{"name":"NJ","CollegeName":"New Jersey","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NM":{"version":"1.0","name":"NM","districtPositionList":[{"name":"NM","CollegeName":"New Mexico","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NY":{"version":"1.0","name":"NY","districtPositionList":[{"name":"NY","CollegeName":"New York","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NC":{"version":"1.0","name":"NC","districtPositionList":[{"name":"NC","CollegeName":"North Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ND":{"version":"1.0","name":"ND","districtPositionList":[{"name":"ND","CollegeName":"North Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OHIO":{"version":"1.0","name":"OHIO","districtPositionList":[{"name":"OHIO","CollegeName":"Ohio","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OKLA":{"version":"1.0","name":"OKLA","districtPositionList":[{"name":"OKLA","CollegeName":"Oklahoma","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ORE":{"version":"1.0","name":"ORE","districtPositionList":[{"name":"ORE","CollegeName":"Oregon","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"PA":{"version":"1.0","name":"PA","districtPositionList":[{"name":"PA","CollegeName":"Pennsylvania","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"RI":{"version":"1.0","name":"RI","districtPositionList":[{"name":"RI","CollegeName":"Rhode Island","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SC":{"version":"1.0","name":"SC","districtPositionList":[{"name":"SC","CollegeName":"South Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SD":{"version":"1.0","name":"SD","districtPositionList":[{"name":"SD","CollegeName":"South Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TENN":{"version":"1.0","name":"TENN","districtPositionList":[{"name":"TENN","CollegeName":"Tennessee","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TEX":{"version":"1.0","name":"TEX","districtPositionList":[{"name":"TEX","CollegeName":"Texas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"UTAH":{"version":"1.0","name":"UTAH","districtPositionList":[{"name":"UTAH","CollegeName":"Utah","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VT":{"version":"1.0","name":"VT","districtPositionList":[{"name":"VT","CollegeName":"Vermont","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VA":{"version":"1.0","name":"VA","districtPositionList":[{"name":"VA","CollegeName":"Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WASH":{"version":"1.0","name":"WASH","districtPositionList":[{"name":"WASH","CollegeName":"Washington","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WV":{"version":"1.0","name":"WV","districtPositionList":[{"name":"WV","CollegeName":"West Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WIS":{"version":"1.0","name":"WIS","districtPositionList":[{"name":"WIS","CollegeName":"Wisconsin","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WYO":{"version":"1.0","name":"WYO","districtPositionList":[{"name":"WYO","CollegeName":"Wyoming","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null}},"sigList":{"AFRICANAMERICAN":{"version":"1.0","name":"AFRICANAMERICAN","playerVotes":{},"bonus":65000,"hasLeader":false,"leaderName":null,"DisplayName":"African American Voters"},"LATINO":{"version":"1.0","name":"LATINO","playerVotes":{},"bonus":70000,"hasLeader":false,"leaderName":null,"DisplayName":"Latino Voters"},"FARMCOUNTRY":{"version":"1.0","name":"FARMCOUNTRY","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"Farm Country"},"INDUSTRY":{"version":"1.0","name":"INDUSTRY","playerVotes":{},"bonus":50000,"hasLeader":false,"leaderName":null,"DisplayName":"Industry"},"HIGHTECH":{"version":"1.0","name":"HIGHTECH","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"High Tech"},"ENERGY":{"version":"1.0","name":"ENERGY","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Energy"},"COLLEGETOWNS":{"version":"1.0","name":"COLLEGETOWNS","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"College Towns"},"RETIREES":{"version":"1.0","name":"RETIREES","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Retirees"},"SWINGSTATES":{"version":"1.0","name":"SWINGSTATES","playerVotes":{},"bonus":40000,"hasLeader":false,"leaderName":null,"DisplayName":"Swing States"}},"nationalList":{"VETERANS":{"name":"VETERANS","CollegeName":"Veterans","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"SMALLBUSINESS":{"name":"SMALLBUSINESS","CollegeName":"Small Business","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"LABORUNIONS":{"name":"LABORUNIONS","CollegeName":"Labor Unions","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"CONSERVATION":{"name":"CONSERVATION","CollegeName":"Conservation","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"YOUTHVOTE":{"name":"YOUTHVOTE","CollegeName":"Youth Vote","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"FAITHGROUPS":{"name":"FAITHGROUPS","CollegeName":"Faith Groups","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}},"rounds":[],"MapId":"Classic","houseOfRepresentatives":{"location":"DC","partyControlling":"Republican"},"turnNumber":1,"eliminatedPlayerID":null,"ballotThisRound":false,"ballotNextRound":false,"EliminatedPlayers":{},"playPhaseName":"PLAY_WAITING","PlayPhase":1},"SharedGroupId":"heliotrope-break","GAME_VERSION":"1.0","MapId":"Classic","LeagueName":"","gameMode":2,"boosts":[{"gameMode":2,"turnNumber":4,"amount":100000},{"gameMode":2,"turnNumber":8,"amount":150000},{"gameMode":2,"turnNumber":12,"amount":200000}],"Debates":[],"offlinePlayers":[{"player":{"playerId":"4A304B536A07BA89","playerName":"Bob"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false},{"player":{"playerId":"38AB4D17C5FA3011","playerName":"Ann"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}],"numberOfPlayers":2,"IsPrimary":false,"IsDebateRound":false,"president":null},"LevelDataEncoded":null,"PlayerData":{"4A304B536A07BA89":{"player":{"playerId":"4A304B536A07BA89","playerName":"Bob"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false},"38AB4D17C5FA3011":{"player":{"playerId":"38AB4D17C5FA3011","playerName":"Ann"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}},"ActivePlayers":["4A304B536A07BA89","38AB4D17C5FA3011"],"UpdateTime":1804672860002,"InviteData":["invite1"],"GameOwner":"4A304B536A07BA89","LastRoundMoves":null,"minimumClientVersion":"3.7.0","currentPlayerPendingMoves":null}', NULL);
INSERT INTO public.games VALUES ('cubic-link', 1804672920000, NULL, '6BF747471E0CFC23', NULL, 1804672920000, '9F52CBA0390BF233324D85A1F6EA7E719CF9EE63764A5837D3DEC9AC0CA68734', '{"Invitees":["invite1"],"Seats":{"6BF747471E0CFC23":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false}},"Lobby":null,"RequestHash":"9F52CBA0390BF233324D85A1F6EA7E719CF9EE63764A5837D3DEC9AC0CA68734"}', '{"timestamp":"2027-03-10T10:02:00Z","LevelData":{"currentState":"STATE_PENDING","turnType":0,"turnTime":0,"gameBeginTime":0,"turnBeginTime":0,"saveLocation":"GAME-134491465200000000.json","levelName":"VotarisGameScene","isOnline":true,"isPassAndPlay":false,"isPublic":false,"isPhotonCreated":false,"isTie":false,"hadAllPlayersForfeited":false,"countOfPlayersThatCompletedDebate":0,"hasResetTimerBecauseAllPlayersAnswered":false,"isTournamentGame":false,"StartDateTime":"1804672920","countryModel":{"collegeList":{"ALA":{"version":"1.0","name":"ALA","districtPositionList":[{"name":"ALA","CollegeName":"Alabama","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ALK":{"version":"1.0","name":"ALK","districtPositionList":[{"name":"ALK","CollegeName":"Alaska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARIZ":{"version":"1.0","name":"ARIZ","districtPositionList":[{"name":"ARIZ","CollegeName":"Arizona","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARK":{"version":"1.0","name":"ARK","districtPositionList":[{"name":"ARK","CollegeName":"Arkansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CALIF":{"version":"1.0","name":"CALIF","districtPositionList":[{"name":"CALIF","CollegeName":"California","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"COLO":{"version":"1.0","name":"COLO","districtPositionList":[{"name":"COLO","CollegeName":"Colorado","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CONN":{"version":"1.0","name":"CONN","districtPositionList":[{"name":"CONN","CollegeName":"Connecticut","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DEL":{"version":"1.0","name":"DEL","districtPositionList":[{"name":"DEL","CollegeName":"Delaware","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DC":{"version":"1.0","name":"DC","districtPositionList":[{"name":"DC","CollegeName":"District of Columbia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"FLA":{"version":"1.0","name":"FLA","districtPositionList":[{"name":"FLA","CollegeName":"Florida","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"GA":{"version":"1.0","name":"GA","districtPositionList":[{"name":"GA","CollegeName":"Georgia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"HAW":{"version":"1.0","name":"HAW","districtPositionList":[{"name":"HAW","CollegeName":"Hawaii","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IDAHO":{"version":"1.0","name":"IDAHO","districtPositionList":[{"name":"IDAHO","CollegeName":"Idaho","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ILL":{"version":"1.0","name":"ILL","districtPositionList":[{"name":"ILL","CollegeName":"Illinois","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IND":{"version":"1.0","name":"IND","districtPositionList":[{"name":"IND","CollegeName":"Indiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IOWA":{"version":"1.0","name":"IOWA","districtPositionList":[{"name":"IOWA","CollegeName":"Iowa","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KAN":{"version":"1.0","name":"KAN","districtPositionList":[{"name":"KAN","CollegeName":"Kansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KY":{"version":"1.0","name":"KY","districtPositionList":[{"name":"KY","CollegeName":"Kentucky","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"LA":{"version":"1.0","name":"LA","districtPositionList":[{"name":"LA","CollegeName":"Louisiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MAINE":{"version":"1.0","name":"MAINE","districtPositionList":[{"name":"MAINE","CollegeName":"Maine","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MD":{"version":"1.0","name":"MD","districtPositionList":[{"name":"MD","CollegeName":"Maryland","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MASS":{"version":"1.0","name":"MASS","districtPositionList":[{"name":"MASS","CollegeName":"Massachusetts","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MICH":{"version":"1.0","name":"MICH","districtPositionList":[{"name":"MICH","CollegeName":"Michigan","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MINN":{"version":"1.0","name":"MINN","districtPositionList":[{"name":"MINN","CollegeName":"Minnesota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MISS":{"version":"1.0","name":"MISS","districtPositionList":[{"name":"MISS","CollegeName":"Mississippi","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MO":{"version":"1.0","name":"MO","districtPositionList":[{"name":"MO","CollegeName":"Missouri","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MONT":{"version":"1.0","name":"MONT","districtPositionList":[{"name":"MONT","CollegeName":"Montana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEB":{"version":"1.0","name":"NEB","districtPositionList":[{"name":"NEB","CollegeName":"Nebraska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEV":{"version":"1.0","name":"NEV","districtPositionList":[{"name":"NEV","CollegeName":"Nevada","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NH":{"version":"1.0","name":"NH","districtPositionList":[{"name":"NH","CollegeName":"New Hampshire","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NJ":{"version":"1.0","name":"NJ","districtPositionList":[{"name":"NJ","CollegeName":"New Jersey","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NM":{"version":"1.0","name":"NM","districtPositionList":[{"name":"NM","CollegeName":"New Mexico","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NY":{"version":"1.0","name":"NY","districtPositionList":[{"name":"NY","CollegeName":"New York","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NC":{"version":"1.0","name":"NC","districtPositionList":[{"name":"NC","CollegeName":"North Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ND":{"version":"1.0","name":"ND","districtPositionList":[{"name":"ND","CollegeName":"North Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OHIO":{"version":"1.0","name":"OHIO","districtPositionList":[{"name":"OHIO","CollegeName":"Ohio","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OKLA":{"version":"1.0","name":"OKLA","districtPositionList":[{"name":"OKLA","CollegeName":"Oklahoma","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ORE":{"version":"1.0","name":"ORE","districtPositionList":[{"name":"ORE","CollegeName":"Oregon","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"PA":{"version":"1.0","name":"PA","districtPositionList":[{"name":"PA","CollegeName":"Pennsylvania","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"RI":{"version":"1.0","name":"RI","districtPositionList":[{"name":"RI","CollegeName":"Rhode Island","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SC":{"version":"1.0","name":"SC","districtPositionList":[{"name":"SC","CollegeName":"South Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SD":{"version":"1.0","name":"SD","districtPositionList":[{"name":"SD","CollegeName":"South Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TENN":{"version":"1.0","name":"TENN","districtPositionList":[{"name":"TENN","CollegeName":"Tennessee","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TEX":{"version":"1.0","name":"TEX","districtPositionList":[{"name":"TEX","CollegeName":"Texas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"UTAH":{"version":"1.0","name":"UTAH","districtPositionList":[{"name":"UTAH","CollegeName":"Utah","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VT":{"version":"1.0","name":"VT","districtPositionList":[{"name":"VT","CollegeName":"Vermont","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VA":{"version":"1.0","name":"VA","districtPositionList":[{"name":"VA","CollegeName":"Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WASH":{"version":"1.0","name":"WASH","districtPositionList":[{"name":"WASH","CollegeName":"Washington","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WV":{"version":"1.0","name":"WV","districtPositionList":[{"name":"WV","CollegeName":"West Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WIS":{"version":"1.0","name":"WIS","districtPositionList":[{"name":"WIS","CollegeName":"Wisconsin","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WYO":{"version":"1.0","name":"WYO","districtPositionList":[{"name":"WYO","CollegeName":"Wyoming","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null}},"sigList":{"AFRICANAMERICAN":{"version":"1.0","name":"AFRICANAMERICAN","playerVotes":{},"bonus":65000,"hasLeader":false,"leaderName":null,"DisplayName":"African American Voters"},"LATINO":{"version":"1.0","name":"LATINO","playerVotes":{},"bonus":70000,"hasLeader":false,"leaderName":null,"DisplayName":"Latino Voters"},"FARMCOUNTRY":{"version":"1.0","name":"FARMCOUNTRY","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"Farm Country"},"INDUSTRY":{"version":"1.0","name":"INDUSTRY","playerVotes":{},"bonus":50000,"hasLeader":false,"leaderName":null,"DisplayName":"Industry"},"HIGHTECH":{"version":"1.0","name":"HIGHTECH","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"High Tech"},"ENERGY":{"version":"1.0","name":"ENERGY","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Energy"},"COLLEGETOWNS":{"version":"1.0","name":"COLLEGETOWNS","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"College Towns"},"RETIREES":{"version":"1.0","name":"RETIREES","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Retirees"},"SWINGSTATES":{"version":"1.0","name":"SWINGSTATES","playerVotes":{},"bonus":40000,"hasLeader":false,"leaderName":null,"DisplayName":"Swing States"}},"nationalList":{"VETERANS":{"name":"VETERANS","CollegeName":"Veterans","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"SMALLBUSINESS":{"name":"SMALLBUSINESS","CollegeName":"Small Business","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"LABORUNIONS":{"name":"LABORUNIONS","CollegeName":"Labor Unions","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"CONSERVATION":{"name":"CONSERVATION","CollegeName":"Conservation","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"YOUTHVOTE":{"name":"YOUTHVOTE","CollegeName":"Youth Vote","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"FAITHGROUPS":{"name":"FAITHGROUPS","CollegeName":"Faith Groups","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}},"rounds":[],"MapId":"Classic","houseOfRepresentatives":{"location":"DC","partyControlling":"Republican"},"turnNumber":1,"eliminatedPlayerID":null,"ballotThisRound":false,"ballotNextRound":false,"EliminatedPlayers":{},"playPhaseName":"PLAY_PENDING","PlayPhase":0},"SharedGroupId":"cubic-link","GAME_VERSION":"1.0","MapId":"Classic","LeagueName":"","gameMode":2,"boosts":[{"gameMode":2,"turnNumber":4,"amount":100000},{"gameMode":2,"turnNumber":8,"amount":150000},{"gameMode":2,"turnNumber":12,"amount":200000}],"Debates":[],"offlinePlayers":[{"player":{"playerId":"6BF747471E0CFC23","playerName":"Cyd"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}],"numberOfPlayers":2,"IsPrimary":false,"IsDebateRound":false,"president":null},"LevelDataEncoded":null,"PlayerData":{"6BF747471E0CFC23":{"player":{"playerId":"6BF747471E0CFC23","playerName":"Cyd"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}},"ActivePlayers":["6BF747471E0CFC23"],"UpdateTime":1804672920000,"InviteData":["invite1"],"GameOwner":"6BF747471E0CFC23","LastRoundMoves":null,"minimumClientVersion":"3.7.0","currentPlayerPendingMoves":null}', NULL);
INSERT INTO public.games VALUES ('fire-splash', 1804676400002, NULL, '3ED2EAB29DEE3076 6BF747471E0CFC23', NULL, 1804676400000, NULL, '{"Invitees":["invite1"],"Seats":{"3ED2EAB29DEE3076":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false,"CorrectAnswers":{}},"6BF747471E0CFC23":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false,"CorrectAnswers":{}}},"Lobby":null,"RequestHash":null,"Debates":[]}', '{"timestamp":"2027-03-10T11:00:00Z","LevelData":{"currentState":"STATE_STARTED","turnType":0,"turnTime":0,"gameBeginTime":1804676400,"turnBeginTime":1804676400,"saveLocation":"GAME-134491465200000000.json","levelName":"VotarisGameScene","isOnline":true,"isPassAndPlay":false,"isPublic":false,"isPhotonCreated":false,"isTie":false,"hadAllPlayersForfeited":false,"countOfPlayersThatCompletedDebate":0,"hasResetTimerBecauseAllPlayersAnswered":false,"isTournamentGame":false,"StartDateTime":"1804676400","countryModel":{"collegeList":{"ALA":{"version":"1.0","name":"ALA","districtPositionList":[{"name":"ALA","CollegeName":"Alabama","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ALK":{"version":"1.0","name":"ALK","districtPositionList":[{"name":"ALK","CollegeName":"Alaska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARIZ":{"version":"1.0","name":"ARIZ","districtPositionList":[{"name":"ARIZ","CollegeName":"Arizona","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARK":{"version":"1.0","name":"ARK","districtPositionList":[{"name":"ARK","CollegeName":"Arkansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CALIF":{"version":"1.0","name":"CALIF","districtPositionList":[{"name":"CALIF","CollegeName":"California","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"COLO":{"version":"1.0","name":"COLO","districtPositionList":[{"name":"COLO","CollegeName":"Colorado","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CONN":{"version":"1.0","name":"CONN","districtPositionList":[{"name":"CONN","CollegeName":"Connecticut","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DEL":{"version":"1.0","name":"DEL","districtPositionList":[{"name":"DEL","CollegeName":"Delaware","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DC":{"version":"1.0","name":"DC","districtPositionList":[{"name":"DC","CollegeName":"District of Columbia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"FLA":{"version":"1.0","name":"FLA","districtPositionList":[{"name":"FLA","CollegeName":"Florida","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"GA":{"version":"1.0","name":"GA","districtPositionList":[{"name":"GA","CollegeName":"Georgia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"HAW":{"version":"1.0","name":"HAW","districtPositionList":[{"name":"HAW","CollegeName":"Hawaii","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IDAHO":{"version":"1.0","name":"IDAHO","districtPositionList":[{"name":"IDAHO","CollegeName":"Idaho","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ILL":{"version":"1.0","name":"ILL","districtPositionList":[{"name":"ILL","CollegeName":"Illinois","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IND":{"version":"1.0","name":"IND","districtPositionList":[{"name":"IND","CollegeName":"Indiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IOWA":{"version":"1.0","name":"IOWA","districtPositionList":[{"name":"IOWA","CollegeName":"Iowa","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KAN":{"version":"1.0","name":"KAN","districtPositionList":[{"name":"KAN","CollegeName":"Kansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KY":{"version":"1.0","name":"KY","districtPositionList":[{"name":"KY","CollegeName":"Kentucky","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"LA":{"version":"1.0","name":"LA","districtPositionList":[{"name":"LA","CollegeName":"Louisiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MAINE":{"version":"1.0","name":"MAINE","districtPositionList":[{"name":"MAINE","CollegeName":"Maine","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MD":{"version":"1.0","name":"MD","districtPositionList":[{"name":"MD","CollegeName":"Maryland","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MASS":{"version":"1.0","name":"MASS","districtPositionList":[{"name":"MASS","CollegeName":"Massachusetts","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MICH":{"version":"1.0","name":"MICH","districtPositionList":[{"name":"MICH","CollegeName":"Michigan","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MINN":{"version":"1.0","name":"MINN","districtPositionList":[{"name":"MINN","CollegeName":"Minnesota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MISS":{"version":"1.0","name":"MISS","districtPositionList":[{"name":"MISS","CollegeName":"Mississippi","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MO":{"version":"1.0","name":"MO","districtPositionList":[{"name":"MO","CollegeName":"Missouri","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MONT":{"version":"1.0","name":"MONT","districtPositionList":[{"name":"MONT","CollegeName":"Montana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEB":{"version":"1.0","name":"NEB","districtPositionList":[{"name":"NEB","CollegeName":"Nebraska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEV":{"version":"1.0","name":"NEV","districtPositionList":[{"name":"NEV","CollegeName":"Nevada","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NH":{"version":"1.0","name":"NH","districtPositionList":[{"name":"NH","CollegeName":"New Hampshire","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NJ":{"version":"1.0","name":"NJ","districtPositionList":[{"name":"NJ","CollegeName":"New Jersey","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NM":{"version":"1.0","name":"NM","districtPositionList":[{"name":"NM","CollegeName":"New Mexico","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NY":{"version":"1.0","name":"NY","districtPositionList":[{"name":"NY","CollegeName":"New York","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NC":{"version":"1.0","name":"NC","districtPositionList":[{"name":"NC","CollegeName":"North Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ND":{"version":"1.0","name":"ND","districtPositionList":[{"name":"ND","CollegeName":"North Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OHIO":{"version":"1.0","name":"OHIO","districtPositionList":[{"name":"OHIO","CollegeName":"Ohio","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OKLA":{"version":"1.0","name":"OKLA","districtPositionList":[{"name":"OKLA","CollegeName":"Oklahoma","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ORE":{"version":"1.0","name":"ORE","districtPositionList":[{"name":"ORE","CollegeName":"Oregon","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"PA":{"version":"1.0","name":"PA","districtPositionList":[{"name":"PA","CollegeName":"Pennsylvania","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"RI":{"version":"1.0","name":"RI","districtPositionList":[{"name":"RI","CollegeName":"Rhode Island","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SC":{"version":"1.0","name":"SC","districtPositionList":[{"name":"SC","CollegeName":"South Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SD":{"version":"1.0","name":"SD","districtPositionList":[{"name":"SD","CollegeName":"South Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TENN":{"version":"1.0","name":"TENN","districtPositionList":[{"name":"TENN","CollegeName":"Tennessee","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TEX":{"version":"1.0","name":"TEX","districtPositionList":[{"name":"TEX","CollegeName":"Texas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"UTAH":{"version":"1.0","name":"UTAH","districtPositionList":[{"name":"UTAH","CollegeName":"Utah","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VT":{"version":"1.0","name":"VT","districtPositionList":[{"name":"VT","CollegeName":"Vermont","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VA":{"version":"1.0","name":"VA","districtPositionList":[{"name":"VA","CollegeName":"Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WASH":{"version":"1.0","name":"WASH","districtPositionList":[{"name":"WASH","CollegeName":"Washington","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WV":{"version":"1.0","name":"WV","districtPositionList":[{"name":"WV","CollegeName":"West Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WIS":{"version":"1.0","name":"WIS","districtPositionList":[{"name":"WIS","CollegeName":"Wisconsin","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WYO":{"version":"1.0","name":"WYO","districtPositionList":[{"name":"WYO","CollegeName":"Wyoming","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null}},"sigList":{"AFRICANAMERICAN":{"version":"1.0","name":"AFRICANAMERICAN","playerVotes":{},"bonus":65000,"hasLeader":false,"leaderName":null,"DisplayName":"African American Voters"},"LATINO":{"version":"1.0","name":"LATINO","playerVotes":{},"bonus":70000,"hasLeader":false,"leaderName":null,"DisplayName":"Latino Voters"},"FARMCOUNTRY":{"version":"1.0","name":"FARMCOUNTRY","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"Farm Country"},"INDUSTRY":{"version":"1.0","name":"INDUSTRY","playerVotes":{},"bonus":50000,"hasLeader":false,"leaderName":null,"DisplayName":"Industry"},"HIGHTECH":{"version":"1.0","name":"HIGHTECH","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"High Tech"},"ENERGY":{"version":"1.0","name":"ENERGY","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Energy"},"COLLEGETOWNS":{"version":"1.0","name":"COLLEGETOWNS","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"College Towns"},"RETIREES":{"version":"1.0","name":"RETIREES","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Retirees"},"SWINGSTATES":{"version":"1.0","name":"SWINGSTATES","playerVotes":{},"bonus":40000,"hasLeader":false,"leaderName":null,"DisplayName":"Swing States"}},"nationalList":{"VETERANS":{"name":"VETERANS","CollegeName":"Veterans","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"SMALLBUSINESS":{"name":"SMALLBUSINESS","CollegeName":"Small Business","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"LABORUNIONS":{"name":"LABORUNIONS","CollegeName":"Labor Unions","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"CONSERVATION":{"name":"CONSERVATION","CollegeName":"Conservation","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"YOUTHVOTE":{"name":"YOUTHVOTE","CollegeName":"Youth Vote","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"FAITHGROUPS":{"name":"FAITHGROUPS","CollegeName":"Faith Groups","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}},"rounds":[],"MapId":"Classic","houseOfRepresentatives":{"location":"DC","partyControlling":"Republican"},"turnNumber":1,"eliminatedPlayerID":null,"ballotThisRound":false,"ballotNextRound":false,"EliminatedPlayers":{},"playPhaseName":"PLAY_WAITING","PlayPhase":1},"SharedGroupId":"fire-splash","GAME_VERSION":"1.0","MapId":"Classic","LeagueName":"","gameMode":2,"boosts":[{"gameMode":2,"turnNumber":4,"amount":100000},{"gameMode":2,"turnNumber":8,"amount":150000},{"gameMode":2,"turnNumber":12,"amount":200000}],"Debates":[],"offlinePlayers":[{"player":{"playerId":"3ED2EAB29DEE3076","playerName":"Dee"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false},{"player":{"playerId":"6BF747471E0CFC23","playerName":"Cyd"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}],"numberOfPlayers":2,"IsPrimary":false,"IsDebateRound":false,"president":null},"LevelDataEncoded":null,"PlayerData":{"3ED2EAB29DEE3076":{"player":{"playerId":"3ED2EAB29DEE3076","playerName":"Dee"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false},"6BF747471E0CFC23":{"player":{"playerId":"6BF747471E0CFC23","playerName":"Cyd"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}},"ActivePlayers":["3ED2EAB29DEE3076","6BF747471E0CFC23"],"UpdateTime":1804676400002,"InviteData":["invite1"],"GameOwner":"3ED2EAB29DEE3076","LastRoundMoves":null,"minimumClientVersion":"3.7.0","currentPlayerPendingMoves":null}', 'GAME-134491465200000000.json');
INSERT INTO public.games VALUES ('goldenrod-pot', 1804676460000, NULL, '3ED2EAB29DEE3076', NULL, 1804676460000, '90C36076CB519C6D66C77C49E436470EB165E5096ECB8A97F320BC6A06F11D8B', '{"Invitees":["invite1"],"Seats":{"3ED2EAB29DEE3076":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false,"CorrectAnswers":{}}},"Lobby":null,"RequestHash":"90C36076CB519C6D66C77C49E436470EB165E5096ECB8A97F320BC6A06F11D8B","Debates":[]}', '{"timestamp":"2027-03-10T11:01:00Z","LevelData":{"currentState":"STATE_PENDING","turnType":0,"turnTime":0,"gameBeginTime":0,"turnBeginTime":0,"saveLocation":"GAME-134491500600000000.json","levelName":"VotarisGameScene","isOnline":true,"isPassAndPlay":false,"isPublic":false,"isPhotonCreated":false,"isTie":false,"hadAllPlayersForfeited":false,"countOfPlayersThatCompletedDebate":0,"hasResetTimerBecauseAllPlayersAnswered":false,"isTournamentGame":false,"StartDateTime":"1804676460","countryModel":{"collegeList":{"ALA":{"version":"1.0","name":"ALA","districtPositionList":[{"name":"ALA","CollegeName":"Alabama","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ALK":{"version":"1.0","name":"ALK","districtPositionList":[{"name":"ALK","CollegeName":"Alaska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARIZ":{"version":"1.0","name":"ARIZ","districtPositionList":[{"name":"ARIZ","CollegeName":"Arizona","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARK":{"version":"1.0","name":"ARK","districtPositionList":[{"name":"ARK","CollegeName":"Arkansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CALIF":{"version":"1.0","name":"CALIF","districtPositionList":[{"name":"CALIF","CollegeName":"California","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"COLO":{"version":"1.0","name":"COLO","districtPositionList":[{"name":"COLO","CollegeName":"Colorado","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CONN":{"version":"1.0","name":"CONN","districtPositionList":[{"name":"CONN","CollegeName":"Connecticut","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DEL":{"version":"1.0","name":"DEL","districtPositionList":[{"name":"DEL","CollegeName":"Delaware","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DC":{"version":"1.0","name":"DC","districtPositionList":[{"name":"DC","CollegeName":"District of Columbia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"FLA":{"version":"1.0","name":"FLA","districtPositionList":[{"name":"FLA","CollegeName":"Florida","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"GA":{"version":"1.0","name":"GA","districtPositionList":[{"name":"GA","CollegeName":"Georgia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"HAW":{"version":"1.0","name":"HAW","districtPositionList":[{"name":"HAW","CollegeName":"Hawaii","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IDAHO":{"version":"1.0","name":"IDAHO","districtPositionList":[{"name":"IDAHO","CollegeName":"Idaho","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ILL":{"version":"1.0","name":"ILL","districtPositionList":[{"name":"ILL","CollegeName":"Illinois","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IND":{"version":"1.0","name":"IND","districtPositionList":[{"name":"IND","CollegeName":"Indiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IOWA":{"version":"1.0","name":"IOWA","districtPositionList":[{"name":"IOWA","CollegeName":"Iowa","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KAN":{"version":"1.0","name":"KAN","districtPositionList":[{"name":"KAN","CollegeName":"Kansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KY":{"version":"1.0","name":"KY","districtPositionList":[{"name":"KY","CollegeName":"Kentucky","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"LA":{"version":"1.0","name":"LA","districtPositionList":[{"name":"LA","CollegeName":"Louisiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MAINE":{"version":"1.0","name":"MAINE","districtPositionList":[{"name":"MAINE","CollegeName":"Maine","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MD":{"version":"1.0","name":"MD","districtPositionList":[{"name":"MD","CollegeName":"Maryland","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MASS":{"version":"1.0","name":"MASS","districtPositionList":[{"name":"MASS","CollegeName":"Massachusetts","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MICH":{"version":"1.0","name":"MICH","districtPositionList":[{"name":"MICH","CollegeName":"Michigan","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MINN":{"version":"1.0","name":"MINN","districtPositionList":[{"name":"MINN","CollegeName":"Minnesota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MISS":{"version":"1.0","name":"MISS","districtPositionList":[{"name":"MISS","CollegeName":"Mississippi","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MO":{"version":"1.0","name":"MO","districtPositionList":[{"name":"MO","CollegeName":"Missouri","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MONT":{"version":"1.0","name":"MONT","districtPositionList":[{"name":"MONT","CollegeName":"Montana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEB":{"version":"1.0","name":"NEB","districtPositionList":[{"name":"NEB","CollegeName":"Nebraska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEV":{"version":"1.0","name":"NEV","districtPositionList":[{"name":"NEV","CollegeName":"Nevada","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NH":{"version":"1.0","name":"NH","districtPositionList":[{"name":"NH","CollegeName":"New Hampshire","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NJ":{"version":"1.0","name":"NJ","districtPositionList":[{"name":"NJ","CollegeName":"New Jersey","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NM":{"version":"1.0","name":"NM","districtPositionList":[{"name":"NM","CollegeName":"New Mexico","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NY":{"version":"1.0","name":"NY","districtPositionList":[{"name":"NY","CollegeName":"New York","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NC":{"version":"1.0","name":"NC","districtPositionList":[{"name":"NC","CollegeName":"North Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ND":{"version":"1.0","name":"ND","districtPositionList":[{"name":"ND","CollegeName":"North Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OHIO":{"version":"1.0","name":"OHIO","districtPositionList":[{"name":"OHIO","CollegeName":"Ohio","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OKLA":{"version":"1.0","name":"OKLA","districtPositionList":[{"name":"OKLA","CollegeName":"Oklahoma","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ORE":{"version":"1.0","name":"ORE","districtPositionList":[{"name":"ORE","CollegeName":"Oregon","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"PA":{"version":"1.0","name":"PA","districtPositionList":[{"name":"PA","CollegeName":"Pennsylvania","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"RI":{"version":"1.0","name":"RI","districtPositionList":[{"name":"RI","CollegeName":"Rhode Island","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SC":{"version":"1.0","name":"SC","districtPositionList":[{"name":"SC","CollegeName":"South Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SD":{"version":"1.0","name":"SD","districtPositionList":[{"name":"SD","CollegeName":"South Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TENN":{"version":"1.0","name":"TENN","districtPositionList":[{"name":"TENN","CollegeName":"Tennessee","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TEX":{"version":"1.0","name":"TEX","districtPositionList":[{"name":"TEX","CollegeName":"Texas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"UTAH":{"version":"1.0","name":"UTAH","districtPositionList":[{"name":"UTAH","CollegeName":"Utah","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VT":{"version":"1.0","name":"VT","districtPositionList":[{"name":"VT","CollegeName":"Vermont","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VA":{"version":"1.0","name":"VA","districtPositionList":[{"name":"VA","CollegeName":"Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WASH":{"version":"1.0","name":"WASH","districtPositionList":[{"name":"WASH","CollegeName":"Washington","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WV":{"version":"1.0","name":"WV","districtPositionList":[{"name":"WV","CollegeName":"West Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WIS":{"version":"1.0","name":"WIS","districtPositionList":[{"name":"WIS","CollegeName":"Wisconsin","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WYO":{"version":"1.0","name":"WYO","districtPositionList":[{"name":"WYO","CollegeName":"Wyoming","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null}},"sigList":{"AFRICANAMERICAN":{"version":"1.0","name":"AFRICANAMERICAN","playerVotes":{},"bonus":65000,"hasLeader":false,"leaderName":null,"DisplayName":"African American Voters"},"LATINO":{"version":"1.0","name":"LATINO","playerVotes":{},"bonus":70000,"hasLeader":false,"leaderName":null,"DisplayName":"Latino Voters"},"FARMCOUNTRY":{"version":"1.0","name":"FARMCOUNTRY","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"Farm Country"},"INDUSTRY":{"version":"1.0","name":"INDUSTRY","playerVotes":{},"bonus":50000,"hasLeader":false,"leaderName":null,"DisplayName":"Industry"},"HIGHTECH":{"version":"1.0","name":"HIGHTECH","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"High Tech"},"ENERGY":{"version":"1.0","name":"ENERGY","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Energy"},"COLLEGETOWNS":{"version":"1.0","name":"COLLEGETOWNS","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"College Towns"},"RETIREES":{"version":"1.0","name":"RETIREES","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Retirees"},"SWINGSTATES":{"version":"1.0","name":"SWINGSTATES","playerVotes":{},"bonus":40000,"hasLeader":false,"leaderName":null,"DisplayName":"Swing States"}},"nationalList":{"VETERANS":{"name":"VETERANS","CollegeName":"Veterans","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"SMALLBUSINESS":{"name":"SMALLBUSINESS","CollegeName":"Small Business","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"LABORUNIONS":{"name":"LABORUNIONS","CollegeName":"Labor Unions","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"CONSERVATION":{"name":"CONSERVATION","CollegeName":"Conservation","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"YOUTHVOTE":{"name":"YOUTHVOTE","CollegeName":"Youth Vote","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"FAITHGROUPS":{"name":"FAITHGROUPS","CollegeName":"Faith Groups","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}},"rounds":[],"MapId":"Classic","houseOfRepresentatives":{"location":"DC","partyControlling":"Republican"},"turnNumber":1,"eliminatedPlayerID":null,"ballotThisRound":false,"ballotNextRound":false,"EliminatedPlayers":{},"playPhaseName":"PLAY_PENDING","PlayPhase":0},"SharedGroupId":"goldenrod-pot","GAME_VERSION":"1.0","MapId":"Classic","LeagueName":"","gameMode":2,"boosts":[{"gameMode":2,"turnNumber":4,"amount":100000},{"gameMode":2,"turnNumber":8,"amount":150000},{"gameMode":2,"turnNumber":12,"amount":200000}],"Debates":[],"offlinePlayers":[{"player":{"playerId":"3ED2EAB29DEE3076","playerName":"Dee"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}],"numberOfPlayers":2,"IsPrimary":false,"IsDebateRound":false,"president":null},"LevelDataEncoded":null,"PlayerData":{"3ED2EAB29DEE3076":{"player":{"playerId":"3ED2EAB29DEE3076","playerName":"Dee"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}},"ActivePlayers":["3ED2EAB29DEE3076"],"UpdateTime":1804676460000,"InviteData":["invite1"],"GameOwner":"3ED2EAB29DEE3076","LastRoundMoves":null,"minimumClientVersion":"3.7.0","currentPlayerPendingMoves":null}', 'GAME-134491500600000000.json');
INSERT INTO public.games VALUES ('shiny-mule', 1804676520002, NULL, '4A304B536A07BA89 38AB4D17C5FA3011', NULL, 1804676520000, NULL, '{"Invitees":["invite1"],"Seats":{"4A304B536A07BA89":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false,"CorrectAnswers":{}},"38AB4D17C5FA3011":{"Move":null,"MoneySpent":0,"MissedTurn":false,"HasDeleted":false,"CorrectAnswers":{}}},"Lobby":null,"RequestHash":null,"Debates":[]}', '{"timestamp":"2027-03-10T11:02:00Z","LevelData":{"currentState":"STATE_STARTED","turnType":0,"turnTime":0,"gameBeginTime":1804676520,"turnBeginTime":1804676520,"saveLocation":"GAME-134491464000000000.json","levelName":"VotarisGameScene","isOnline":true,"isPassAndPlay":false,"isPublic":false,"isPhotonCreated":false,"isTie":false,"hadAllPlayersForfeited":false,"countOfPlayersThatCompletedDebate":0,"hasResetTimerBecauseAllPlayersAnswered":false,"isTournamentGame":false,"StartDateTime":"1804676520","countryModel":{"collegeList":{"ALA":{"version":"1.0","name":"ALA","districtPositionList":[{"name":"ALA","CollegeName":"Alabama","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ALK":{"version":"1.0","name":"ALK","districtPositionList":[{"name":"ALK","CollegeName":"Alaska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARIZ":{"version":"1.0","name":"ARIZ","districtPositionList":[{"name":"ARIZ","CollegeName":"Arizona","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ARK":{"version":"1.0","name":"ARK","districtPositionList":[{"name":"ARK","CollegeName":"Arkansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CALIF":{"version":"1.0","name":"CALIF","districtPositionList":[{"name":"CALIF","CollegeName":"California","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"COLO":{"version":"1.0","name":"COLO","districtPositionList":[{"name":"COLO","CollegeName":"Colorado","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"CONN":{"version":"1.0","name":"CONN","districtPositionList":[{"name":"CONN","CollegeName":"Connecticut","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DEL":{"version":"1.0","name":"DEL","districtPositionList":[{"name":"DEL","CollegeName":"Delaware","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"DC":{"version":"1.0","name":"DC","districtPositionList":[{"name":"DC","CollegeName":"District of Columbia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"FLA":{"version":"1.0","name":"FLA","districtPositionList":[{"name":"FLA","CollegeName":"Florida","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"GA":{"version":"1.0","name":"GA","districtPositionList":[{"name":"GA","CollegeName":"Georgia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"HAW":{"version":"1.0","name":"HAW","districtPositionList":[{"name":"HAW","CollegeName":"Hawaii","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IDAHO":{"version":"1.0","name":"IDAHO","districtPositionList":[{"name":"IDAHO","CollegeName":"Idaho","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ILL":{"version":"1.0","name":"ILL","districtPositionList":[{"name":"ILL","CollegeName":"Illinois","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IND":{"version":"1.0","name":"IND","districtPositionList":[{"name":"IND","CollegeName":"Indiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"IOWA":{"version":"1.0","name":"IOWA","districtPositionList":[{"name":"IOWA","CollegeName":"Iowa","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KAN":{"version":"1.0","name":"KAN","districtPositionList":[{"name":"KAN","CollegeName":"Kansas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"KY":{"version":"1.0","name":"KY","districtPositionList":[{"name":"KY","CollegeName":"Kentucky","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"LA":{"version":"1.0","name":"LA","districtPositionList":[{"name":"LA","CollegeName":"Louisiana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MAINE":{"version":"1.0","name":"MAINE","districtPositionList":[{"name":"MAINE","CollegeName":"Maine","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MD":{"version":"1.0","name":"MD","districtPositionList":[{"name":"MD","CollegeName":"Maryland","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MASS":{"version":"1.0","name":"MASS","districtPositionList":[{"name":"MASS","CollegeName":"Massachusetts","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MICH":{"version":"1.0","name":"MICH","districtPositionList":[{"name":"MICH","CollegeName":"Michigan","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MINN":{"version":"1.0","name":"MINN","districtPositionList":[{"name":"MINN","CollegeName":"Minnesota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MISS":{"version":"1.0","name":"MISS","districtPositionList":[{"name":"MISS","CollegeName":"Mississippi","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MO":{"version":"1.0","name":"MO","districtPositionList":[{"name":"MO","CollegeName":"Missouri","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"MONT":{"version":"1.0","name":"MONT","districtPositionList":[{"name":"MONT","CollegeName":"Montana","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEB":{"version":"1.0","name":"NEB","districtPositionList":[{"name":"NEB","CollegeName":"Nebraska","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NEV":{"version":"1.0","name":"NEV","districtPositionList":[{"name":"NEV","CollegeName":"Nevada","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NH":{"version":"1.0","name":"NH","districtPositionList":[{"name":"NH","CollegeName":"New Hampshire","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NJ":{"version":"1.0","name":"NJ","districtPositionList":[{"name":"NJ","CollegeName":"New Jersey","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NM":{"version":"1.0","name":"NM","districtPositionList":[{"name":"NM","CollegeName":"New Mexico","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NY":{"version":"1.0","name":"NY","districtPositionList":[{"name":"NY","CollegeName":"New York","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"NC":{"version":"1.0","name":"NC","districtPositionList":[{"name":"NC","CollegeName":"North Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ND":{"version":"1.0","name":"ND","districtPositionList":[{"name":"ND","CollegeName":"North Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OHIO":{"version":"1.0","name":"OHIO","districtPositionList":[{"name":"OHIO","CollegeName":"Ohio","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"OKLA":{"version":"1.0","name":"OKLA","districtPositionList":[{"name":"OKLA","CollegeName":"Oklahoma","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"ORE":{"version":"1.0","name":"ORE","districtPositionList":[{"name":"ORE","CollegeName":"Oregon","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"PA":{"version":"1.0","name":"PA","districtPositionList":[{"name":"PA","CollegeName":"Pennsylvania","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"RI":{"version":"1.0","name":"RI","districtPositionList":[{"name":"RI","CollegeName":"Rhode Island","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SC":{"version":"1.0","name":"SC","districtPositionList":[{"name":"SC","CollegeName":"South Carolina","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"SD":{"version":"1.0","name":"SD","districtPositionList":[{"name":"SD","CollegeName":"South Dakota","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TENN":{"version":"1.0","name":"TENN","districtPositionList":[{"name":"TENN","CollegeName":"Tennessee","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"TEX":{"version":"1.0","name":"TEX","districtPositionList":[{"name":"TEX","CollegeName":"Texas","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"UTAH":{"version":"1.0","name":"UTAH","districtPositionList":[{"name":"UTAH","CollegeName":"Utah","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VT":{"version":"1.0","name":"VT","districtPositionList":[{"name":"VT","CollegeName":"Vermont","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"VA":{"version":"1.0","name":"VA","districtPositionList":[{"name":"VA","CollegeName":"Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WASH":{"version":"1.0","name":"WASH","districtPositionList":[{"name":"WASH","CollegeName":"Washington","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WV":{"version":"1.0","name":"WV","districtPositionList":[{"name":"WV","CollegeName":"West Virginia","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WIS":{"version":"1.0","name":"WIS","districtPositionList":[{"name":"WIS","CollegeName":"Wisconsin","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null},"WYO":{"version":"1.0","name":"WYO","districtPositionList":[{"name":"WYO","CollegeName":"Wyoming","IsNationalGroup":false,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}],"Leader":null}},"sigList":{"AFRICANAMERICAN":{"version":"1.0","name":"AFRICANAMERICAN","playerVotes":{},"bonus":65000,"hasLeader":false,"leaderName":null,"DisplayName":"African American Voters"},"LATINO":{"version":"1.0","name":"LATINO","playerVotes":{},"bonus":70000,"hasLeader":false,"leaderName":null,"DisplayName":"Latino Voters"},"FARMCOUNTRY":{"version":"1.0","name":"FARMCOUNTRY","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"Farm Country"},"INDUSTRY":{"version":"1.0","name":"INDUSTRY","playerVotes":{},"bonus":50000,"hasLeader":false,"leaderName":null,"DisplayName":"Industry"},"HIGHTECH":{"version":"1.0","name":"HIGHTECH","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"High Tech"},"ENERGY":{"version":"1.0","name":"ENERGY","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Energy"},"COLLEGETOWNS":{"version":"1.0","name":"COLLEGETOWNS","playerVotes":{},"bonus":55000,"hasLeader":false,"leaderName":null,"DisplayName":"College Towns"},"RETIREES":{"version":"1.0","name":"RETIREES","playerVotes":{},"bonus":45000,"hasLeader":false,"leaderName":null,"DisplayName":"Retirees"},"SWINGSTATES":{"version":"1.0","name":"SWINGSTATES","playerVotes":{},"bonus":40000,"hasLeader":false,"leaderName":null,"DisplayName":"Swing States"}},"nationalList":{"VETERANS":{"name":"VETERANS","CollegeName":"Veterans","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"SMALLBUSINESS":{"name":"SMALLBUSINESS","CollegeName":"Small Business","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"LABORUNIONS":{"name":"LABORUNIONS","CollegeName":"Labor Unions","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"CONSERVATION":{"name":"CONSERVATION","CollegeName":"Conservation","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"YOUTHVOTE":{"name":"YOUTHVOTE","CollegeName":"Youth Vote","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null},"FAITHGROUPS":{"name":"FAITHGROUPS","CollegeName":"Faith Groups","IsNationalGroup":true,"maxConflict":false,"PlayerPositionList":[],"Leader":null,"Winner":null}},"rounds":[],"MapId":"Classic","houseOfRepresentatives":{"location":"DC","partyControlling":"Republican"},"turnNumber":1,"eliminatedPlayerID":null,"ballotThisRound":false,"ballotNextRound":false,"EliminatedPlayers":{},"playPhaseName":"PLAY_WAITING","PlayPhase":1},"SharedGroupId":"shiny-mule","GAME_VERSION":"1.0","MapId":"Classic","LeagueName":"","gameMode":2,"boosts":[{"gameMode":2,"turnNumber":4,"amount":100000},{"gameMode":2,"turnNumber":8,"amount":150000},{"gameMode":2,"turnNumber":12,"amount":200000}],"Debates":[],"offlinePlayers":[{"player":{"playerId":"4A304B536A07BA89","playerName":"Bob"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false},{"player":{"playerId":"38AB4D17C5FA3011","playerName":"Ann"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}],"numberOfPlayers":2,"IsPrimary":false,"IsDebateRound":false,"president":null},"LevelDataEncoded":null,"PlayerData":{"4A304B536A07BA89":{"player":{"playerId":"4A304B536A07BA89","playerName":"Bob"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"AFRICANAMERICAN":1.2,"COLLEGETOWNS":1.2,"YOUTHVOTE":1.25,"RETIREES":0.9,"SMALLBUSINESS":0.9,"LATINO":1,"FARMCOUNTRY":1,"INDUSTRY":1,"HIGHTECH":1,"ENERGY":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":0,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"andre-bellamore","partyName":"Democrat","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false},"38AB4D17C5FA3011":{"player":{"playerId":"38AB4D17C5FA3011","playerName":"Ann"},"TotalHoursSpent":0,"TotalPlayTime":0,"RankingPoints":0,"partyCandidateBonus":{"BonusAdjustments":{"ENERGY":1.15,"FARMCOUNTRY":1.1,"FAITHGROUPS":1.25,"HIGHTECH":0.85,"YOUTHVOTE":0.85,"AFRICANAMERICAN":1,"LATINO":1,"INDUSTRY":1,"COLLEGETOWNS":1,"RETIREES":1,"SWINGSTATES":1}},"UsedBoosts":[],"Debates":[],"campaignSpend":{},"turnElectoralCount":[],"playerPositions":{},"votes":0,"isAI":false,"aiPlanner":null,"isForfeited":false,"primaryRoundsWon":[],"PlayerIndex":1,"sigBonusesCarryOver":{},"previousNationalGroupBonuses":{},"nationalGroupBonuses":{},"characterId":"beau-lattimer","partyName":"Republican","vpId":"","BaseHoursRemaining":250000,"SpendCarryOver":0,"isCommitted":false}},"ActivePlayers":["4A304B536A07BA89","38AB4D17C5FA3011"],"UpdateTime":1804676520002,"InviteData":["invite1"],"GameOwner":"4A304B536A07BA89","LastRoundMoves":null,"minimumClientVersion":"3.7.0","currentPlayerPendingMoves":null}', 'GAME-134491464000000000.json');


--
-- Data for Name: inventory; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: leaguemembers; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: leagues; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: openedtournaments; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.openedtournaments VALUES ('national-open');


--
-- Data for Name: passwordresets; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: playerevents; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: playertags; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: pushdevices; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: pushinvitations; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: pushmessages; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: pushtags; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: rankdegradations; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: rematches; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: rematchtags; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: roomtokens; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: schemaversions; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.schemaversions VALUES (1, 'migrations/0100_accounts.sql', '2026-12-29 16:26:07.340942');
INSERT INTO public.schemaversions VALUES (2, 'migrations/0200_competition.sql', '2026-12-29 16:26:07.360243');
INSERT INTO public.schemaversions VALUES (3, 'migrations/0300_games.sql', '2026-12-29 16:26:07.368989');
INSERT INTO public.schemaversions VALUES (4, 'migrations/0400_rooms.sql', '2026-12-29 16:26:07.371348');
INSERT INTO public.schemaversions VALUES (5, 'migrations/0410_push.sql', '2026-12-29 16:26:07.378718');
INSERT INTO public.schemaversions VALUES (6, 'migrations/0310_save_names.sql', '2026-12-29 21:50:41.088592');
INSERT INTO public.schemaversions VALUES (7, 'migrations/0420_account_origins.sql', '2026-12-29 21:50:41.097167');
INSERT INTO public.schemaversions VALUES (8, 'migrations/0430_invitations.sql', '2026-12-29 21:50:41.10049');


--
-- Data for Name: sessions; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.sessions VALUES ('21B54F3512B45EEDD909FD1C59CED1BC53D011B5F551F980474BE21F0A209CFA', '38AB4D17C5FA3011', 1807264800000);
INSERT INTO public.sessions VALUES ('E0A7AEB29F8A19DA308D154969CB5BBE5A691DAD67B59C077D28E62D897AD7A7', '4A304B536A07BA89', 1807264800000);
INSERT INTO public.sessions VALUES ('D80E6A437C48172D4FFC584149A6926015159E07B11A3E2F24182BE0CDF13B3F', '6BF747471E0CFC23', 1807264800000);
INSERT INTO public.sessions VALUES ('3EC4B43259E8DBA4EB71B2087EBC7764512D6A5C405603EDB7F0733C67C495CC', '3ED2EAB29DEE3076', 1807268400000);
INSERT INTO public.sessions VALUES ('8A3D3ADCA2A86C44F02CDD54201D6D30498F7E3314EFF4DA72DB3ECC1630DBEA', '38AB4D17C5FA3011', 1807268400000);
INSERT INTO public.sessions VALUES ('39D97BF578A619FF7939B8E001395DF83C3136A898F576DA6C100D7C93E95128', '4A304B536A07BA89', 1807268400000);
INSERT INTO public.sessions VALUES ('30614128BE35ABE8F486DC628A1C163BFAB92E9861279A717F53967FF097BCEB', '6BF747471E0CFC23', 1807268400000);


--
-- Data for Name: statistics; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Data for Name: statisticversions; Type: TABLE DATA; Schema: public; Owner: -
--

INSERT INTO public.statisticversions VALUES ('tournamentPlays', 1);
INSERT INTO public.statisticversions VALUES ('tournamentWins', 1);
INSERT INTO public.statisticversions VALUES ('tournamentWinPercentage', 1);


--
-- Data for Name: userdata; Type: TABLE DATA; Schema: public; Owner: -
--



--
-- Name: inventory_id_seq; Type: SEQUENCE SET; Schema: public; Owner: -
--

SELECT pg_catalog.setval('public.inventory_id_seq', 1, false);


--
-- Name: leaguemembers_id_seq; Type: SEQUENCE SET; Schema: public; Owner: -
--

SELECT pg_catalog.setval('public.leaguemembers_id_seq', 1, false);


--
-- Name: playerevents_id_seq; Type: SEQUENCE SET; Schema: public; Owner: -
--

SELECT pg_catalog.setval('public.playerevents_id_seq', 1, false);


--
-- Name: pushmessages_id_seq; Type: SEQUENCE SET; Schema: public; Owner: -
--

SELECT pg_catalog.setval('public.pushmessages_id_seq', 1, false);


--
-- Name: schemaversions_schemaversionsid_seq; Type: SEQUENCE SET; Schema: public; Owner: -
--

SELECT pg_catalog.setval('public.schemaversions_schemaversionsid_seq', 8, true);


--
-- Name: schemaversions PK_schemaversions_Id; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.schemaversions
    ADD CONSTRAINT "PK_schemaversions_Id" PRIMARY KEY (schemaversionsid);


--
-- Name: accounts accounts_login_key; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.accounts
    ADD CONSTRAINT accounts_login_key UNIQUE (login);


--
-- Name: accounts accounts_namekey_key; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.accounts
    ADD CONSTRAINT accounts_namekey_key UNIQUE (namekey);


--
-- Name: accounts accounts_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.accounts
    ADD CONSTRAINT accounts_pkey PRIMARY KEY (playerid);


--
-- Name: attempts attempts_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.attempts
    ADD CONSTRAINT attempts_pkey PRIMARY KEY (keyhash);


--
-- Name: candidatepopularity candidatepopularity_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.candidatepopularity
    ADD CONSTRAINT candidatepopularity_pkey PRIMARY KEY (characterid);


--
-- Name: countedgames countedgames_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.countedgames
    ADD CONSTRAINT countedgames_pkey PRIMARY KEY (gameid, createdat);


--
-- Name: games games_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.games
    ADD CONSTRAINT games_pkey PRIMARY KEY (gameid);


--
-- Name: inventory inventory_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.inventory
    ADD CONSTRAINT inventory_pkey PRIMARY KEY (id);


--
-- Name: inventory inventory_playerid_itemid_slot_key; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.inventory
    ADD CONSTRAINT inventory_playerid_itemid_slot_key UNIQUE (playerid, itemid, slot);


--
-- Name: leaguemembers leaguemembers_leagueid_playerid_key; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leaguemembers
    ADD CONSTRAINT leaguemembers_leagueid_playerid_key UNIQUE (leagueid, playerid);


--
-- Name: leaguemembers leaguemembers_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leaguemembers
    ADD CONSTRAINT leaguemembers_pkey PRIMARY KEY (id);


--
-- Name: leagues leagues_namekey_key; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leagues
    ADD CONSTRAINT leagues_namekey_key UNIQUE (namekey);


--
-- Name: leagues leagues_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leagues
    ADD CONSTRAINT leagues_pkey PRIMARY KEY (leagueid);


--
-- Name: openedtournaments openedtournaments_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.openedtournaments
    ADD CONSTRAINT openedtournaments_pkey PRIMARY KEY (tournamentid);


--
-- Name: passwordresets passwordresets_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.passwordresets
    ADD CONSTRAINT passwordresets_pkey PRIMARY KEY (tokenhash);


--
-- Name: playerevents playerevents_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.playerevents
    ADD CONSTRAINT playerevents_pkey PRIMARY KEY (id);


--
-- Name: playertags playertags_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.playertags
    ADD CONSTRAINT playertags_pkey PRIMARY KEY (playerid, tag);


--
-- Name: pushdevices pushdevices_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushdevices
    ADD CONSTRAINT pushdevices_pkey PRIMARY KEY (devicehash);


--
-- Name: pushinvitations pushinvitations_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushinvitations
    ADD CONSTRAINT pushinvitations_pkey PRIMARY KEY (senderid, recipientid, gameid);


--
-- Name: pushmessages pushmessages_devicehash_gameid_key; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushmessages
    ADD CONSTRAINT pushmessages_devicehash_gameid_key UNIQUE (devicehash, gameid);


--
-- Name: pushmessages pushmessages_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushmessages
    ADD CONSTRAINT pushmessages_pkey PRIMARY KEY (id);


--
-- Name: pushtags pushtags_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushtags
    ADD CONSTRAINT pushtags_pkey PRIMARY KEY (devicehash, name);


--
-- Name: rankdegradations rankdegradations_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rankdegradations
    ADD CONSTRAINT rankdegradations_pkey PRIMARY KEY (playerid);


--
-- Name: rematches rematches_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rematches
    ADD CONSTRAINT rematches_pkey PRIMARY KEY (gameid);


--
-- Name: rematchtags rematchtags_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rematchtags
    ADD CONSTRAINT rematchtags_pkey PRIMARY KEY (gameid, playerid);


--
-- Name: roomtokens roomtokens_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.roomtokens
    ADD CONSTRAINT roomtokens_pkey PRIMARY KEY (tokenhash);


--
-- Name: sessions sessions_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.sessions
    ADD CONSTRAINT sessions_pkey PRIMARY KEY (tickethash);


--
-- Name: statistics statistics_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.statistics
    ADD CONSTRAINT statistics_pkey PRIMARY KEY (playerid, name, version);


--
-- Name: statisticversions statisticversions_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.statisticversions
    ADD CONSTRAINT statisticversions_pkey PRIMARY KEY (name);


--
-- Name: userdata userdata_pkey; Type: CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.userdata
    ADD CONSTRAINT userdata_pkey PRIMARY KEY (playerid, name);


--
-- Name: accountsbyusername; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX accountsbyusername ON public.accounts USING btree (username) WHERE (username IS NOT NULL);


--
-- Name: gamesbyduetime; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX gamesbyduetime ON public.games USING btree (dueat) WHERE (dueat IS NOT NULL);


--
-- Name: gamesbylobby; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX gamesbylobby ON public.games USING btree (openlobby, createdat) WHERE (openlobby IS NOT NULL);


--
-- Name: gamesbyrequest; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX gamesbyrequest ON public.games USING btree (requesthash) WHERE (requesthash IS NOT NULL);


--
-- Name: gamesbysavename; Type: INDEX; Schema: public; Owner: -
--

CREATE UNIQUE INDEX gamesbysavename ON public.games USING btree (savename) WHERE (savename IS NOT NULL);


--
-- Name: leaguemembersbyplayer; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX leaguemembersbyplayer ON public.leaguemembers USING btree (playerid);


--
-- Name: playereventsbytime; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX playereventsbytime ON public.playerevents USING btree (createdat);


--
-- Name: pushdevicesbyplayer; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX pushdevicesbyplayer ON public.pushdevices USING btree (playerid);


--
-- Name: rankdegradationsbytime; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX rankdegradationsbytime ON public.rankdegradations USING btree (dueat);


--
-- Name: rematchtagsbyplayer; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX rematchtagsbyplayer ON public.rematchtags USING btree (playerid, setat);


--
-- Name: sessionsbyplayer; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX sessionsbyplayer ON public.sessions USING btree (playerid);


--
-- Name: statisticsbyrank; Type: INDEX; Schema: public; Owner: -
--

CREATE INDEX statisticsbyrank ON public.statistics USING btree (name, version, value, seniority, playerid);


--
-- Name: inventory inventory_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.inventory
    ADD CONSTRAINT inventory_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: leaguemembers leaguemembers_leagueid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leaguemembers
    ADD CONSTRAINT leaguemembers_leagueid_fkey FOREIGN KEY (leagueid) REFERENCES public.leagues(leagueid);


--
-- Name: leaguemembers leaguemembers_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leaguemembers
    ADD CONSTRAINT leaguemembers_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: leagues leagues_masterid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.leagues
    ADD CONSTRAINT leagues_masterid_fkey FOREIGN KEY (masterid) REFERENCES public.accounts(playerid);


--
-- Name: passwordresets passwordresets_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.passwordresets
    ADD CONSTRAINT passwordresets_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: playerevents playerevents_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.playerevents
    ADD CONSTRAINT playerevents_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: playertags playertags_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.playertags
    ADD CONSTRAINT playertags_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: pushdevices pushdevices_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushdevices
    ADD CONSTRAINT pushdevices_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: pushmessages pushmessages_devicehash_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushmessages
    ADD CONSTRAINT pushmessages_devicehash_fkey FOREIGN KEY (devicehash) REFERENCES public.pushdevices(devicehash) ON DELETE CASCADE;


--
-- Name: pushtags pushtags_devicehash_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.pushtags
    ADD CONSTRAINT pushtags_devicehash_fkey FOREIGN KEY (devicehash) REFERENCES public.pushdevices(devicehash) ON DELETE CASCADE;


--
-- Name: rankdegradations rankdegradations_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rankdegradations
    ADD CONSTRAINT rankdegradations_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: rematches rematches_gameid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rematches
    ADD CONSTRAINT rematches_gameid_fkey FOREIGN KEY (gameid) REFERENCES public.games(gameid) ON DELETE CASCADE;


--
-- Name: rematchtags rematchtags_gameid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rematchtags
    ADD CONSTRAINT rematchtags_gameid_fkey FOREIGN KEY (gameid) REFERENCES public.games(gameid) ON DELETE CASCADE;


--
-- Name: rematchtags rematchtags_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.rematchtags
    ADD CONSTRAINT rematchtags_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: roomtokens roomtokens_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.roomtokens
    ADD CONSTRAINT roomtokens_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: sessions sessions_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.sessions
    ADD CONSTRAINT sessions_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: statistics statistics_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.statistics
    ADD CONSTRAINT statistics_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- Name: userdata userdata_playerid_fkey; Type: FK CONSTRAINT; Schema: public; Owner: -
--

ALTER TABLE ONLY public.userdata
    ADD CONSTRAINT userdata_playerid_fkey FOREIGN KEY (playerid) REFERENCES public.accounts(playerid);


--
-- PostgreSQL database dump complete
--


