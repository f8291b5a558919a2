#include mesh
uniform mat4 bones[MAX_BONES];
uniform vec4 maskArea;
uniform float groundLevel;

// A low sun would smear a crowd's shadows together, so their length is held to most of the figure's height.
void main() {
  vec3 place = (bones[boneAndSurface.x] * vec4(position, 1)).xyz;
  vec2 onGround = place.xz - sun.xz / max(sun.y, .65) * .8 * max(place.y - groundLevel, 0.);

  // What has sunk into the ground falls behind the near plane, and casts nothing.
  float depth = (place.y - groundLevel + .15) * .01 - 1.;
  gl_Position = vec4((onGround - maskArea.xy) / maskArea.zw, depth, 1);
}
