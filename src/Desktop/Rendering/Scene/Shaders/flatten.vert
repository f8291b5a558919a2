#include mesh
uniform mat4 bones[MAX_BONES];
uniform vec4 maskArea;
uniform float groundLevel;

// A low sun would smear a crowd's shadows together, so their length is held to most of the figure's height.
void main() {
  vec3 place = (bones[boneAndSurface.x] * vec4(position, 1)).xyz;
  vec2 onGround = place.xz - sun.xz / max(sun.y, .65) * .8 * max(place.y - groundLevel, 0.);
  gl_Position = vec4((onGround - maskArea.xy) / maskArea.zw, 0, 1);
}
