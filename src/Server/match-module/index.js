// Zelbo Park's match module, for Nakama's JavaScript runtime. The local server runs this same file.
//
// That runtime sets the rules: ES5 only, handlers as top-level functions, nothing kept in globals. It also copies a match's
// state between calls, so the state holds no typed arrays, its arrays are replaced rather than changed, and the order of its
// keys means nothing. Every number on the wire is little-endian; docs/multiplayer.md lists the records.

var OP = {
  TICK: 2, MATCH_INFO: 10, CUSTOM: 20, TARGETED_CUSTOM: 21, ADD_COLLECTABLES: 22,
  CHECK_SPAWNS: 100, SPAWN: 101, DESPAWN: 102, TRANSFORM: 103, ANIMATOR: 104,
  TRANSFORM_TOTAL: 105, ANIMATOR_TOTAL: 106, SPAWN_TOTAL: 107,
  CHECK_CLAIMS: 200, CLAIM: 201, DECLAIM: 202, CLAIM_TOTAL: 203,
  CHECK_COLLECTABLES: 300, COLLECTABLE_DESPAWN: 302, PICKUP: 303, COLLECTABLE_TOTAL_SPAWN: 304, COLLECTABLE_TOTAL_DESPAWN: 305,
  UPDATE_META: 401, GET_META: 402, SET_TOURNAMENTS: 500
};
var ERROR = { INVALID_ARGUMENT: 3, NOT_FOUND: 5, PERMISSION_DENIED: 7, UNAVAILABLE: 14 };
var SYSTEM_USER = '00000000-0000-0000-0000-000000000000';
var MATCHES = 'relay_matches';
var NEWEST = 'relay_newest';
var TOURNAMENTS = 'tournament_creators';
var UNJOINED_MATCH_MS = 60000;
var HELD_SEAT_MS = 10000;
var DEFINITION_BYTES = 52;
var SIGNAL_TRIES = 5;
var OPENING_MS = 3000;
var MAX_SEAT_ROUNDS = 100000;
var RELEASE = 'release:';

// One client must not be able to use up the network ids, or grow a message beyond what the others will read.
var LIMIT = { OBJECTS: 64, CLAIMS: 256, DEFINITIONS: 1000, PAYLOAD_BYTES: 4096, BATCH_BYTES: 32768, EARLY_MESSAGES: 256 };

function InitModule(ctx, logger, nk, initializer) {
  initializer.registerRpc('CreateRelayMatch', createRelayMatch);
  initializer.registerRpc('EnterRandomMatch', enterRandomMatch);
  initializer.registerRpc('GetRealMatchId', getRealMatchId);
  initializer.registerRpc('CreateTournament', createTournament);
  initializer.registerRpc('DeleteTournament', deleteTournament);
  initializer.registerMatch('relay', {
    matchInit: matchInit, matchJoinAttempt: matchJoinAttempt, matchJoin: matchJoin, matchLeave: matchLeave,
    matchLoop: matchLoop, matchTerminate: matchTerminate, matchSignal: matchSignal
  });
}

// ---- Server functions. Matches are listed in storage, because a label search does not see a match that is new.
//
// The server runs functions in parallel, so two children who press "Play" together may both find no seat. Only one of them may
// open a match: the one whose claim on the name's newest match holds, a write that fails if anybody else wrote there since it
// read. The others wait until that match is listed, and look for a seat again.

function createRelayMatch(ctx, logger, nk, payload) {
  return openMatch(nk, matchRequest(payload)).customId;
}

function enterRandomMatch(ctx, logger, nk, payload) {
  var request = matchRequest(payload);
  request.isPrivate = false;
  request.seatFor = ctx.userId;
  var giveUp = Date.now() + 2 * OPENING_MS;
  for (var attempt = 0; Date.now() < giveUp && attempt < MAX_SEAT_ROUNDS; attempt++) {
    var newest = readVersioned(nk, NEWEST, request.name);
    if (newest && newest.value.openingUntil > Date.now()) continue;
    var seat = findSeat(nk, request.name, ctx.userId);
    if (seat) return JSON.stringify({ custom_match_id: seat.customId, created_match: false });

    var claim = replace(nk, NEWEST, request.name, { openingUntil: Date.now() + OPENING_MS }, newest ? newest.version : '*');
    if (!claim) continue;
    var opened = null;
    try {
      opened = openMatch(nk, request);
    } finally {
      replace(nk, NEWEST, request.name, { customId: opened ? opened.customId : '', openingUntil: 0 }, claim);
    }
    return JSON.stringify({ custom_match_id: opened.customId, created_match: true });
  }
  throw failure(ERROR.UNAVAILABLE, 'Every match is busy. Try again.');
}

// The oldest public match of the name with room, or null.
function findSeat(nk, name, userId) {
  var candidates = listedMatches(nk).filter(function (entry) { return !entry.isPrivate && entry.name === name; });
  candidates.sort(function (a, b) { return a.createdAt - b.createdAt; });
  for (var i = 0; i < candidates.length; i++) {
    if (signalMatch(nk, candidates[i], userId) === 'held') return candidates[i];
  }
  return null;
}

function getRealMatchId(ctx, logger, nk, payload) {
  var entry = load(nk, MATCHES, parseRequest(payload).custom_match_id);
  if (!entry || !nk.matchGet(entry.matchId)) throw failure(ERROR.NOT_FOUND, 'Match not found.');
  return entry.matchId;
}

function createTournament(ctx, logger, nk, payload) {
  var request = parseRequest(payload);
  var id = nk.uuidv4();
  nk.tournamentCreate(id, false, 'desc', 'set', request.duration | 0, null, {}, String(request.title || ''),
    String(request.description || ''), request.category | 0, request.start_time | 0, request.end_time | 0,
    request.max_size | 0, request.max_num_score | 0, !!request.join_required, !!request.enable_ranks);
  store(nk, TOURNAMENTS, id, { creator: ctx.userId });
  return id;
}

function deleteTournament(ctx, logger, nk, payload) {
  var id = parseRequest(payload).tournament_id;
  var entry = load(nk, TOURNAMENTS, id);
  if (!entry) throw failure(ERROR.NOT_FOUND, 'Tournament not found.');
  if (entry.creator !== ctx.userId) throw failure(ERROR.PERMISSION_DENIED, 'Only its creator deletes a tournament.');
  nk.tournamentDelete(id);
  erase(nk, TOURNAMENTS, id);
  return id;
}

function matchRequest(payload) {
  var request = parseRequest(payload);
  var capacity = Math.min(request.matchSize | 0, request.maxPlayerCount | 0);
  if (typeof request.matchName !== 'string' || request.matchName.length > 128 || capacity < 1) {
    throw failure(ERROR.INVALID_ARGUMENT, 'A match needs a short name and room for a player.');
  }
  return {
    name: request.matchName, capacity: capacity, isPrivate: !!request.matchPrivate, seatFor: '',
    tickRate: Math.min(Math.max(request.tickRate | 0, 1), 60),
    loopWait: isDuration(request.collectionLoopWaitTime) ? request.collectionLoopWaitTime : 0
  };
}

function openMatch(nk, request) {
  for (var attempt = 0; attempt < 20; attempt++) {
    request.customId = String(100000 + parseInt(nk.uuidv4().slice(0, 8), 16) % 900000);
    if (load(nk, MATCHES, request.customId)) continue;
    var entry = { customId: request.customId, name: request.name, isPrivate: request.isPrivate, createdAt: Date.now() };
    entry.matchId = nk.matchCreate('relay', request);
    if (replace(nk, MATCHES, entry.customId, entry, '*') !== null) return entry;
    signalMatch(nk, entry, RELEASE + request.seatFor);
  }
  throw failure(ERROR.UNAVAILABLE, 'No match id is free.');
}

// Also sweeps out the entries that a stopped server left behind.
function listedMatches(nk) {
  var entries = [];
  var page = { cursor: '' };
  do {
    page = nk.storageList(SYSTEM_USER, MATCHES, 100, page.cursor);
    (page.objects || []).forEach(function (object) {
      if (nk.matchGet(object.value.matchId)) entries.push(object.value);
      else erase(nk, MATCHES, object.key);
    });
  } while (page.cursor);
  return entries;
}

// The match holds the seat until the join arrives, so a class that presses "play" together never overfills it. A match whose
// signals are queued up past what the server allows refuses more for a moment; that is not a full match, so ask again.
function signalMatch(nk, entry, data) {
  for (var attempt = 0; attempt < SIGNAL_TRIES; attempt++) {
    try {
      return nk.matchSignal(entry.matchId, data);
    } catch (refused) {
      if (!nk.matchGet(entry.matchId)) return 'closed';
    }
  }
  return 'busy';
}

// ---- A match's life

function matchInit(ctx, logger, nk, params) {
  var state = {
    customId: params.customId, label: params.name, capacity: params.capacity, startTime: Date.now(), joins: 0, lastId: 0,
    players: {},      // session id -> { presence, order, meta }
    seats: {},        // user id -> when the held seat is given up
    arriving: {},     // session id -> until when its join may still come, once its attempt is accepted
    early: [],        // { sessionId, opCode, bytes } that came before their sender's join
    released: false,  // another match got its number first, so nobody may join it
    objects: {},      // network id -> { id, asset, scene, owner }
    claims: {},       // 'scene:id' -> { id, scene, owner }
    collectables: {}, // network id -> { id, definition }, the live ones
    definitions: [], spawnedInCycle: {}, definer: '', uploadBegun: false, loopWait: params.loopWait, period: 0,
    tournamentIds: [], leaderboardIds: []
  };
  if (params.seatFor) holdSeat(state, params.seatFor);
  return { state: state, tickRate: params.tickRate, label: params.name };
}

function matchSignal(ctx, logger, nk, dispatcher, tick, state, data) {
  if (data.indexOf(RELEASE) === 0) {
    delete state.seats[data.slice(RELEASE.length)];
    state.released = true;
    return { state: state, data: 'released' };
  }
  return { state: state, data: holdSeat(state, data) ? 'held' : 'full' };
}

function matchJoinAttempt(ctx, logger, nk, dispatcher, tick, state, presence) {
  if (!holdSeat(state, presence.userId)) return { state: state, accept: false, rejectMessage: 'Match is full' };
  // A child who comes back after a lost connection may be here before the server has noticed the loss.
  var earlier = playerOf(state, presence.userId);
  if (earlier && earlier.presence.sessionId !== presence.sessionId) dispatcher.matchKick([earlier.presence]);
  state.arriving[presence.sessionId] = Date.now() + HELD_SEAT_MS;
  return { state: state, accept: true };
}

function matchJoin(ctx, logger, nk, dispatcher, tick, state, presences) {
  var match = { id: ctx.matchId, dispatcher: dispatcher, tick: tick, state: state };
  presences.forEach(function (presence) {
    delete state.seats[presence.userId];
    delete state.arriving[presence.sessionId];
    if (state.joins === 0) state.definer = presence.sessionId;
    state.players[presence.sessionId] = { presence: presence, order: ++state.joins, meta: '' };
    sendMatchInfo(match, presence.sessionId);
  });
  return { state: state };
}

function matchLeave(ctx, logger, nk, dispatcher, tick, state, presences) {
  var match = { dispatcher: dispatcher, state: state };
  presences.forEach(function (presence) {
    delete state.players[presence.sessionId];
    delete state.arriving[presence.sessionId];
    ownedBy(state.objects, presence.sessionId).forEach(function (object) { removeObject(match, object); });
    ownedBy(state.claims, presence.sessionId).forEach(function (claim) { releaseClaim(match, claim); });
  });
  return { state: state };
}

function matchLoop(ctx, logger, nk, dispatcher, tick, state, messages) {
  if (isAbandoned(state)) {
    unlist(nk, state, ctx.matchId);
    return null;
  }
  var match = {
    id: ctx.matchId, dispatcher: dispatcher, tick: tick, state: state,
    transforms: newBatch(OP.TRANSFORM_TOTAL), animators: newBatch(OP.ANIMATOR_TOTAL)
  };
  takeEarlyMessages(state).forEach(function (early) {
    handle(match, logger, early.sessionId, early.opCode, new Uint8Array(early.bytes));
  });
  messages.forEach(function (message) {
    var bytes = new Uint8Array(message.data || 0);
    var sender = message.sender.sessionId;
    if (!state.players[sender] && state.arriving[sender] && state.early.length < LIMIT.EARLY_MESSAGES) {
      state.early = state.early.concat([{ sessionId: sender, opCode: message.opCode, bytes: Array.prototype.slice.call(bytes) }]);
    } else {
      handle(match, logger, sender, message.opCode, bytes);
    }
  });
  flushBatch(match, match.transforms);
  flushBatch(match, match.animators);
  cycleCollectables(match);
  return { state: state };
}

function handle(match, logger, sender, opCode, bytes) {
  var handler = HANDLERS[opCode];
  if (!handler || !match.state.players[sender] || bytes.length > LIMIT.PAYLOAD_BYTES) return;
  if (handler.length !== undefined && handler.length !== bytes.length) return;
  try {
    handler.run(match, sender, bytes);
  } catch (error) {
    logger.error('Op ' + opCode + ' failed: ' + error);
  }
}

// The server may hand over a message before the join of its sender. It waits for the join, in order, or goes with the seat.
function takeEarlyMessages(state) {
  var now = Date.now();
  var ready = state.early.filter(function (early) { return state.players[early.sessionId]; });
  state.early = state.early.filter(function (early) {
    return !state.players[early.sessionId] && state.arriving[early.sessionId] > now;
  });
  return ready;
}

function matchTerminate(ctx, logger, nk, dispatcher, tick, state) {
  unlist(nk, state, ctx.matchId);
  return { state: state };
}

function holdSeat(state, userId) {
  if (state.released) return false;
  var others = values(state.players).filter(function (player) { return player.presence.userId !== userId; }).length;
  var held = heldSeats(state).filter(function (id) { return id !== userId && !playerOf(state, id); }).length;
  if (others + held >= state.capacity) return false;
  state.seats[userId] = Date.now() + HELD_SEAT_MS;
  return true;
}

function heldSeats(state) {
  return Object.keys(state.seats).filter(function (userId) { return state.seats[userId] > Date.now(); });
}

function isAbandoned(state) {
  if (Object.keys(state.players).length > 0 || heldSeats(state).length > 0) return false;
  return state.joins > 0 || state.released || Date.now() - state.startTime >= UNJOINED_MATCH_MS;
}

// ---- What clients send. `sender` is a session id: nothing in a payload says who is speaking.

var HANDLERS = {};
HANDLERS[OP.TICK] = { length: 0, run: onTick };
HANDLERS[OP.CUSTOM] = { run: onCustom };
HANDLERS[OP.TARGETED_CUSTOM] = { run: onTargetedCustom };
HANDLERS[OP.ADD_COLLECTABLES] = { run: onAddCollectables };
HANDLERS[OP.CHECK_SPAWNS] = { length: 2, run: onCheckSpawns };
HANDLERS[OP.SPAWN] = { length: 7, run: onSpawn };
HANDLERS[OP.DESPAWN] = { length: 4, run: onDespawn };
HANDLERS[OP.TRANSFORM] = { run: onTransform };
HANDLERS[OP.ANIMATOR] = { run: onAnimator };
HANDLERS[OP.CHECK_CLAIMS] = { length: 0, run: onCheckClaims };
HANDLERS[OP.CLAIM] = { length: 5, run: onClaim };
HANDLERS[OP.DECLAIM] = { length: 5, run: onDeclaim };
HANDLERS[OP.CHECK_COLLECTABLES] = { length: 0, run: onCheckCollectables };
HANDLERS[OP.PICKUP] = { length: 7, run: onPickup };
HANDLERS[OP.UPDATE_META] = { run: onUpdateMeta };
HANDLERS[OP.GET_META] = { run: onGetMeta };
HANDLERS[OP.SET_TOURNAMENTS] = { run: onSetTournaments };

function onTick(match, sender) {
  send(match, OP.TICK, i64(match.tick).concat(i64(Date.now())), [sender]);
}

function onCustom(match, sender, bytes) {
  send(match, OP.CUSTOM, bytes, everyoneBut(match, sender));
}

function onTargetedCustom(match, sender, bytes) {
  var target = bytes.length >= 2 && match.state.objects[readU16(bytes, 0)];
  if (target) send(match, OP.CUSTOM, bytes.subarray(2), [target.owner]);
}

function onUpdateMeta(match, sender, bytes) {
  var meta = readJson(bytes).meta_data;
  if (typeof meta !== 'string' || meta.length % 4 !== 0 || !/^[A-Za-z0-9+\/]*={0,2}$/.test(meta)) return;
  match.state.players[sender].meta = meta;
  send(match, OP.UPDATE_META, metaRecord(match.state.players[sender]), everyoneBut(match, sender));
}

function onGetMeta(match, sender, bytes) {
  var player = playerOf(match.state, readJson(bytes).user_id);
  if (player) send(match, OP.GET_META, metaRecord(player), [sender]);
}

// The first tournament stands. Whoever made another one learns the right id from a fresh match record.
function onSetTournaments(match, sender, bytes) {
  var request = readJson(bytes);
  if (!Array.isArray(request.tournamentIds) || !Array.isArray(request.leaderboardIds)) return;
  var tournamentIds = request.tournamentIds.filter(isId);
  if (match.state.tournamentIds.length === 0) {
    match.state.tournamentIds = tournamentIds;
    match.state.leaderboardIds = request.leaderboardIds.filter(isId);
  } else if (tournamentIds.length > 0 && tournamentIds[0] !== match.state.tournamentIds[0]) {
    sendMatchInfo(match, sender);
  }
}

function sendMatchInfo(match, receiver) {
  var state = match.state;
  var players = values(state.players).sort(function (a, b) { return a.order - b.order; });
  send(match, OP.MATCH_INFO, asciiJson({
    id: match.id, label: state.label, match_start_time: state.startTime, server_time: Date.now(), tick_count: match.tick,
    tournamentIds: state.tournamentIds, leaderboardIds: state.leaderboardIds,
    presences: players.map(function (player) {
      return { user_id: player.presence.userId, username: player.presence.username || '', meta_data: player.meta };
    })
  }), [receiver]);
}

function metaRecord(player) {
  return asciiJson({ user_id: player.presence.userId, meta_data: player.meta });
}

// ---- Objects

function onSpawn(match, sender, bytes) {
  if (ownedBy(match.state.objects, sender).length >= LIMIT.OBJECTS) return;
  var object = { id: nextNetworkId(match.state), asset: readU16(bytes, 1), scene: readU16(bytes, 5), owner: sender };
  match.state.objects[object.id] = object;
  announce(match, OP.SPAWN, sender, u16s([object.asset, object.id, object.scene]));
}

function onDespawn(match, sender, bytes) {
  if (ownsObject(match, sender, bytes)) removeObject(match, match.state.objects[readU16(bytes, 0)]);
}

function removeObject(match, object) {
  delete match.state.objects[object.id];
  send(match, OP.DESPAWN, u16s([object.id, object.scene]), everyoneBut(match, null));
}

function onCheckSpawns(match, sender, bytes) {
  var objects = values(match.state.objects).filter(function (object) { return object.scene === readU16(bytes, 0); });
  var owners = {};
  objects.forEach(function (object) { owners[object.owner] = true; });
  send(match, OP.SPAWN_TOTAL, joinRecords(objects.sort(byId), function (object) {
    return flagged(object.owner === sender, u16s([object.asset, object.id, object.scene]));
  }), [sender]);
  send(match, OP.CHECK_SPAWNS, bytes, Object.keys(owners));
}

function onTransform(match, sender, bytes) {
  var bits = bytes[12];
  var length = 13 + (bits & 1 ? 12 : 0) + (bits & 2 ? 16 : 0) + (bits & 4 ? 12 : 0);
  if (bits >= 1 && bits <= 7 && bytes.length === length) addToBatch(match, match.transforms, sender, bytes);
}

function onAnimator(match, sender, bytes) {
  if (bytes.length > 20 && bytes.length <= 255) addToBatch(match, match.animators, sender, bytes);
}

function ownsObject(match, sender, bytes) {
  var object = match.state.objects[readU16(bytes, 0)];
  return !!object && object.owner === sender;
}

// Objects and collectables share the ids 1 to 65535.
function nextNetworkId(state) {
  for (var tries = 0; tries < 65535; tries++) {
    state.lastId = state.lastId % 65535 + 1;
    if (!state.objects[state.lastId] && !state.collectables[state.lastId]) return state.lastId;
  }
  throw new Error('Every network id is in use.');
}

function newBatch(op) {
  return { op: op, size: 0, bySender: {} };
}

function addToBatch(match, batch, sender, record) {
  if (!ownsObject(match, sender, record)) return;
  (batch.bySender[sender] = batch.bySender[sender] || []).push(record);
  batch.size += 1 + record.length;
  if (batch.size >= LIMIT.BATCH_BYTES) flushBatch(match, batch);
}

// The records are laid out once, sender by sender; each client then gets a copy with its own stretch cut out.
function flushBatch(match, batch) {
  if (batch.size === 0) return;
  var all = new Uint8Array(batch.size);
  var stretches = {};
  var end = 0;
  Object.keys(batch.bySender).forEach(function (sender) {
    var start = end;
    batch.bySender[sender].forEach(function (record) {
      all[end] = record.length;
      all.set(record, end + 1);
      end += 1 + record.length;
    });
    stretches[sender] = { start: start, end: end };
  });
  everyoneBut(match, null).forEach(function (receiver) {
    var own = stretches[receiver] || { start: 0, end: 0 };
    var others = new Uint8Array(all.length - (own.end - own.start));
    others.set(all.subarray(0, own.start), 0);
    others.set(all.subarray(own.end), own.start);
    if (others.length > 0) send(match, batch.op, others.buffer, [receiver]);
  });
  batch.size = 0;
  batch.bySender = {};
}

// ---- Claims

function onClaim(match, sender, bytes) {
  var claim = { id: readU16(bytes, 1), scene: readU16(bytes, 3), owner: sender };
  if (match.state.claims[claimKey(claim)] || ownedBy(match.state.claims, sender).length >= LIMIT.CLAIMS) return;
  match.state.claims[claimKey(claim)] = claim;
  announce(match, OP.CLAIM, sender, u16s([claim.id, claim.scene]));
}

function onDeclaim(match, sender, bytes) {
  var claim = match.state.claims[claimKey({ id: readU16(bytes, 1), scene: readU16(bytes, 3) })];
  if (claim && claim.owner === sender) releaseClaim(match, claim);
}

function releaseClaim(match, claim) {
  delete match.state.claims[claimKey(claim)];
  announce(match, OP.DECLAIM, claim.owner, u16s([claim.id, claim.scene]));
}

function onCheckClaims(match, sender) {
  var claims = values(match.state.claims).sort(byId);
  send(match, OP.CLAIM_TOTAL, u16s([claims.length]).concat(joinRecords(claims, function (claim) {
    return flagged(claim.owner === sender, u16s([claim.id, claim.scene]));
  })), [sender]);
}

function claimKey(claim) {
  return claim.scene + ':' + claim.id;
}

// ---- Collectables

function onAddCollectables(match, sender, bytes) {
  var state = match.state;
  if (sender !== state.definer || bytes.length % DEFINITION_BYTES !== 0) return;
  var view = new DataView(bytes.buffer);
  var definitions = state.definitions.slice();
  for (var at = 0; at < bytes.length && definitions.length < LIMIT.DEFINITIONS; at += DEFINITION_BYTES) {
    var wait = view.getFloat32(at + 4, true);
    var life = view.getFloat32(at + 8, true);
    if (!isDuration(wait) || !isDuration(life)) continue;
    var transform = Array.prototype.slice.call(bytes, at + 12, at + DEFINITION_BYTES);
    definitions.push({ asset: readU16(bytes, at), scene: readU16(bytes, at + 2), from: wait, to: wait + life, pose: transform });
    state.period = Math.max(state.period, wait + life + state.loopWait);
  }
  state.definitions = definitions;
  state.uploadBegun = true;
}

function onCheckCollectables(match, sender) {
  // This request follows an upload. A lone client uploads again at every match record, which must not double the presents.
  if (sender === match.state.definer && match.state.uploadBegun) match.state.definer = '';
  send(match, OP.COLLECTABLE_TOTAL_SPAWN, spawnRecords(match.state, values(match.state.collectables).sort(byId)), [sender]);
}

function onPickup(match, sender, bytes) {
  var collectable = match.state.collectables[readU16(bytes, 1)];
  if (!collectable) return;
  delete match.state.collectables[collectable.id];
  var ids = collectableIds(match.state, collectable);
  announce(match, OP.PICKUP, sender, ids);
  send(match, OP.COLLECTABLE_DESPAWN, ids, everyoneBut(match, null));
}

// The cycle runs from the match's start. A definition appears once in each cycle, so a pickup keeps it away until the next.
function cycleCollectables(match) {
  var state = match.state;
  if (state.period <= 0) return;
  var seconds = (Date.now() - state.startTime) / 1000;
  var cycle = Math.floor(seconds / state.period);
  var phase = seconds - cycle * state.period;
  var gone = values(state.collectables).filter(function (collectable) {
    return state.spawnedInCycle[collectable.definition] !== cycle || phase >= state.definitions[collectable.definition].to;
  });
  gone.forEach(function (collectable) { delete state.collectables[collectable.id]; });
  var born = [];
  state.definitions.forEach(function (definition, index) {
    if (state.spawnedInCycle[index] === cycle || phase < definition.from || phase >= definition.to) return;
    var collectable = { id: nextNetworkId(state), definition: index };
    state.spawnedInCycle[index] = cycle;
    state.collectables[collectable.id] = collectable;
    born.push(collectable);
  });
  if (gone.length > 0) {
    var records = joinRecords(gone, function (collectable) { return collectableIds(state, collectable); });
    send(match, OP.COLLECTABLE_TOTAL_DESPAWN, records, everyoneBut(match, null));
  }
  if (born.length > 0) send(match, OP.COLLECTABLE_TOTAL_SPAWN, spawnRecords(state, born), everyoneBut(match, null));
}

function collectableIds(state, collectable) {
  var definition = state.definitions[collectable.definition];
  return u16s([collectable.id, definition.asset, definition.scene]);
}

function spawnRecords(state, collectables) {
  return joinRecords(collectables, function (collectable) {
    return collectableIds(state, collectable).concat(state.definitions[collectable.definition].pose.slice());
  });
}

// ---- Sending

// `data` is text, an ArrayBuffer or a list of bytes; `receivers` are session ids.
function send(match, op, data, receivers) {
  var presences = [];
  receivers.forEach(function (id) {
    if (match.state.players[id]) presences.push(match.state.players[id].presence);
  });
  var payload = typeof data === 'string' || data instanceof ArrayBuffer ? data : new Uint8Array(data).buffer;
  if (presences.length > 0) match.dispatcher.broadcastMessage(op, payload, presences);
}

// Tells everyone, with the leading is-owner flag set for `owner` alone.
function announce(match, op, owner, record) {
  send(match, op, flagged(true, record), [owner]);
  send(match, op, flagged(false, record), everyoneBut(match, owner));
}

function everyoneBut(match, sessionId) {
  return Object.keys(match.state.players).filter(function (id) { return id !== sessionId; });
}

// ---- Bytes and JSON

function readU16(bytes, at) {
  return bytes[at] | bytes[at + 1] << 8;
}

function u16s(numbers) {
  return joinRecords(numbers, function (number) { return [number & 0xff, number >>> 8 & 0xff]; });
}

function i64(number) {
  var low = number % 0x100000000;
  var high = Math.floor(number / 0x100000000);
  return u16s([low & 0xffff, low >>> 16, high & 0xffff, high >>> 16]);
}

function flagged(flag, record) {
  return [flag ? 1 : 0].concat(record);
}

function joinRecords(items, toBytes) {
  return Array.prototype.concat.apply([], items.map(toBytes));
}

// Gives an empty object for anything but a JSON object in UTF-8.
function readJson(bytes) {
  try {
    return parseRequest(decodeURIComponent(escape(String.fromCharCode.apply(null, bytes))));
  } catch (unreadable) {
    return {};
  }
}

function parseRequest(text) {
  var request;
  try {
    request = JSON.parse(text);
  } catch (unreadable) {
    request = null;
  }
  if (!request || typeof request !== 'object') throw failure(ERROR.INVALID_ARGUMENT, 'The payload is not a JSON object.');
  return request;
}

// Clients read a match record one byte to a character.
function asciiJson(value) {
  return JSON.stringify(value).replace(/[^ -~]/g, function (character) {
    return '\\u' + ('000' + character.charCodeAt(0).toString(16)).slice(-4);
  });
}

// ---- Storage and small helpers

function load(nk, collection, key) {
  var found = readVersioned(nk, collection, key);
  return found ? found.value : null;
}

// { value, version }, or null.
function readVersioned(nk, collection, key) {
  var found = isId(key) ? nk.storageRead([{ collection: collection, key: key, userId: SYSTEM_USER }]) : [];
  return found.length > 0 ? { value: found[0].value, version: found[0].version } : null;
}

function store(nk, collection, key, value) {
  nk.storageWrite([storageObject(collection, key, value)]);
}

// Writes only over the given version, or only where there is none for '*'. Gives the new version, or null when another write
// came first.
function replace(nk, collection, key, value, version) {
  var object = storageObject(collection, key, value);
  object.version = version;
  try {
    return nk.storageWrite([object])[0].version;
  } catch (versionCheckFailed) {
    return null;
  }
}

function storageObject(collection, key, value) {
  return { collection: collection, key: key, userId: SYSTEM_USER, value: value, permissionRead: 0, permissionWrite: 0 };
}

// A match that lost its id to another one at its opening leaves that one listed. The newest match of a name goes with its
// match, unless a caller has claimed it since, so that names tried once leave nothing behind.
function unlist(nk, state, matchId) {
  var entry = load(nk, MATCHES, state.customId);
  if (entry && entry.matchId === matchId) erase(nk, MATCHES, state.customId);
  var newest = readVersioned(nk, NEWEST, state.label);
  if (!newest || newest.value.customId !== state.customId) return;
  try {
    nk.storageDelete([{ collection: NEWEST, key: state.label, userId: SYSTEM_USER, version: newest.version }]);
  } catch (claimedMeanwhile) {
    // Its claimer writes its own match there.
  }
}

function erase(nk, collection, key) {
  nk.storageDelete([{ collection: collection, key: key, userId: SYSTEM_USER }]);
}

function failure(code, message) {
  return { code: code, message: message };
}

function values(table) {
  return Object.keys(table).map(function (key) { return table[key]; });
}

function ownedBy(table, sessionId) {
  return values(table).filter(function (thing) { return thing.owner === sessionId; }).sort(byId);
}

function playerOf(state, userId) {
  return values(state.players).filter(function (player) { return player.presence.userId === userId; })[0];
}

function byId(a, b) {
  return a.id - b.id;
}

function isId(text) {
  return typeof text === 'string' && text.length > 0 && text.length <= 128;
}

function isDuration(seconds) {
  return typeof seconds === 'number' && isFinite(seconds) && seconds >= 0;
}
