// Talks to the sandbox through the reference client and prints what it saw as one line of JSON.
// Usage: node reference-client.cjs ADDRESS LUDO_TABLE SNAKES_TABLE, with a player's token in ZUV_TOKEN.
const { io } = require("socket.io-client");

const [address, ludoTable, snakesTable] = process.argv.slice(2);
const token = process.env.ZUV_TOKEN;

const open = (game, auth, namespace = "") =>
  io(address + namespace, { path: `/${game}/socket.io/`, transports: ["websocket"], reconnection: false, forceNew: true, auth });
const next = (source, name) => new Promise((resolve) => source.once(name, resolve));

async function playLudo() {
  const socket = open("ludo", { token });
  const greeting = await next(socket, "CONNECTION_SUCCESS");
  const order = [];
  socket.onAny((name) => order.push(name));
  socket.emit("SIGNUP", JSON.stringify({ data: { lobbyId: ludoTable } }), () => order.push("acknowledged"));
  const table = await next(socket, "JOIN_TABLE");

  // A server that missed the pongs would hang up before the third ping.
  for (let pings = 0; pings < 3; pings++) await next(socket.io, "ping");
  const heartbeat = JSON.parse(await socket.emitWithAck("HEART_BEAT", JSON.stringify({ data: { Nid: 7 } })));
  socket.close();
  return { greeting: greeting.data.en, order: order.join(), name: table.data.data.playerInfo[0].username, nid: heartbeat.data.Nid };
}

async function playSnakes(auth) {
  const socket = open("snakes", auth);
  socket.emit("req", JSON.stringify({ en: "SIGNUP", data: { lobbyId: snakesTable, userName: "अतिथि" } }));
  const answer = JSON.parse(await next(socket, "res"));
  socket.close();
  return answer.Data.userName;
}

async function refusal(socket) {
  const { message, data } = await next(socket, "connect_error");
  socket.close();
  return { message, data };
}

(async () => {
  const seen = {
    ludo: await playLudo(),
    snakes: await playSnakes({ token }),
    guest: await playSnakes(undefined),
    forged: await refusal(open("ludo", { token: "forged" })),
    namespace: await refusal(open("ludo", { token }, "/other")),
  };
  console.log(JSON.stringify(seen));
})();
